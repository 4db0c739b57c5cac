using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.Frontend.LoadingPanels;

/// <summary>Writes the fill of its object's image as a percentage, and moves on when that is full.</summary>
public abstract class LoadingPanel : Component
{
    private const int Full = 100;

    public required UiText loading_text;

    /// <summary>In whole percent.</summary>
    public int currentlyloaded;

    /// <summary>In every frame in which the image is full.</summary>
    protected abstract void OnFull();

    protected override void OnFrame()
    {
        currentlyloaded = (int)(Owner.Get<UiImage>().Fill * Full);
        loading_text.Write($"{currentlyloaded}%");
        if (currentlyloaded == Full)
            OnFull();
    }
}
