namespace Skyrally.Content.Scenes.Exhibits;

/// <summary>
/// One plot of the exhibits yard: what its signboard says, and how to build what stands on it. The builder's object
/// is set on the plot, so it is modelled round the origin, on the ground, for a camera that looks along +z from
/// about 15 m in front. It is built again each time the visitor comes to its plot.
/// </summary>
/// <param name="Label">The component's name.</param>
/// <param name="Caption">One line on what it does.</param>
public sealed record Exhibit(string Label, string Caption, Func<Scene, SceneObject> Build);
