using Skyrally.Game.VehicleSupport.Cameras;

namespace Skyrally.Game.Highway.Cameras;

/// <summary>Where the first-person view sits on a highway car.</summary>
public sealed class DVK_HoodCamera : CameraMount;

/// <summary>Where the third-person view sits behind a highway car.</summary>
public sealed class DVK_WheelCamera : CameraMount;

/// <summary>The mirror of a highway car.</summary>
public sealed class DVK_Mirror : RearViewMirror;
