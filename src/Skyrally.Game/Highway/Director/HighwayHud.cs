using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.Highway.Director;

/// <summary>The readouts, meters and alerts that are seen while driving on the highway.</summary>
public sealed class HighwayHud
{
    public required UiText gearcounter;

    /// <summary>Shown for a second at every up-shift, as is <see cref="WhiteGlow"/>.</summary>
    public required SceneObject gearanim;
    public required SceneObject WhiteGlow;

    public required UiText coins;
    public required UiText PlayerCash;

    /// <summary>Its fill is the nitro that is left.</summary>
    public required UiImage Nos;
    public required SceneObject Nosbtn;
    public required SceneObject NosMeterImage;
    public SceneObject? NOSTarget;

    /// <summary>Its fill is the magnet's time that is left.</summary>
    public required UiImage Magnet;
    public required SceneObject MagnetObj;
    public required UiImage MagnetFilledBar;
    public required UiText magnetui;

    /// <summary>Its fill is the 2x booster's time that is left.</summary>
    public required UiImage Activex2Image;
    public required SceneObject Meter2X;

    /// <summary>Stand for the magnet's and the 2x booster's meters while those are off. Both start out hidden.</summary>
    public SceneObject? MagnetOff,
        Meter2XOff;

    /// <summary>Shown by a near miss in a time trial.</summary>
    public required SceneObject TimerPlus5;

    /// <summary>Shown before a barrier, as is <see cref="DangerAlertUI"/>, which carries the alarm's source.</summary>
    public required SceneObject danger;
    public required SceneObject DangerAlertUI;

    /// <summary>The clock's parts that only an endless run shows.</summary>
    public SceneObject[] Timmer = [];
    public SceneObject? BarrierLifesForEndless;

    /// <summary>The traffic cars that the player has smashed, in a level that counts them.</summary>
    public UiText? DestroyCounter;

    /// <summary>The barriers that the player has broken, in a level that asks for a number of them.</summary>
    public UiText? BarrierCounter;

    public bool IsDangerShown
    {
        get => danger.IsShown;
        set => danger.IsShown = DangerAlertUI.IsShown = value;
    }
}
