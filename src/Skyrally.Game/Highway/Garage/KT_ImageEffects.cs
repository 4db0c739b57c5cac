using Skyrally.Engine.Storage;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Pointers;
using Skyrally.Game.Common;

namespace Skyrally.Game.Highway.Garage;

/// <summary>Marks the light that the "HQLights" switch shows and hides.</summary>
public sealed class KT_DirectionalLight_RT : Component;

/// <summary>Gives the image-effect switches their first values, and puts the light switch into effect.</summary>
public sealed class KT_ImageEffects : Component
{
    protected override void OnCreated()
    {
        var settings = KT_CorvessaProperties.Instance;
        Default(World.Preferences, StoredKeys.MotionBlur, settings._defaultBlur);
        Default(World.Preferences, StoredKeys.Bloom, settings._defaultBloom);
        Default(World.Preferences, StoredKeys.AO, settings._defaultAO);
        Default(World.Preferences, StoredKeys.HQLights, settings._defaultHQLights);
        Check();
    }

    public void Check()
    {
        if (World.Find<KT_DirectionalLight_RT>(includeHidden: true) is { } light)
            light.Owner.IsShown = World.Preferences.GetInt(StoredKeys.HQLights) == 1;
    }

    private static void Default(Preferences store, string key, bool on)
    {
        if (!store.Has(key))
            store.SetInt(key, on ? 1 : 0);
    }
}

/// <summary>A button that is lit while its choice holds, and otherwise keeps the colour that it started with.</summary>
public abstract class LitChoiceButton : Component, IClickListener
{
    public static readonly Rgba Lit = new(0.667f, 1, 0);

    private Rgba starting;

    public UiImage? image;

    protected abstract bool IsChosen { get; }

    public void OnClick(Finger finger) => OnClick();

    public abstract void OnClick();

    protected override void OnCreated()
    {
        image ??= Owner.Find<UiImage>();
        starting = image?.Colour ?? Rgba.White;
    }

    protected override void OnFrame() => image?.Colour = IsChosen ? Lit : starting;
}

/// <summary>Turns one image effect on or off.</summary>
public abstract class ImageEffectSwitch(string key) : LitChoiceButton
{
    protected override bool IsChosen => World.Preferences.GetInt(key) == 1;

    public override void OnClick()
    {
        World.Preferences.SetInt(key, IsChosen ? 0 : 1);
        World.Find<KT_ImageEffects>(includeHidden: true)?.Check();
    }
}

public sealed class KT_ImageEffects_AO() : ImageEffectSwitch(StoredKeys.AO);

public sealed class KT_ImageEffects_Bloom() : ImageEffectSwitch(StoredKeys.Bloom);

public sealed class KT_ImageEffects_HQLights() : ImageEffectSwitch(StoredKeys.HQLights);

public sealed class KT_ImageEffects_MotionBlur() : ImageEffectSwitch(StoredKeys.MotionBlur);

/// <summary>Sets the graphics quality to one level.</summary>
public sealed class KT_GraphicsLevel : LitChoiceButton
{
    public enum Level
    {
        Low,
        Medium,
        High,
    }

    public Level level;

    protected override bool IsChosen => World.Graphics.QualityLevel == (int)level;

    public override void OnClick() => World.Graphics.QualityLevel = (int)level;
}
