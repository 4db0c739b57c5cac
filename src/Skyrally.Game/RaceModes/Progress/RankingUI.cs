using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.RaceModes.Progress;

/// <summary>The label that floats over a racing car, from which the tables also take its driver's and its own name.</summary>
public sealed class RankingUI : Component
{
    public required string carName;
    public required SceneObject canvas;
    public required UiText name;

    /// <summary>The rank and a full stop.</summary>
    public required UiText rank;
    public UiImage? arrowImage;

    /// <summary>Names the driver. The rank is left to the ranking loop.</summary>
    public void Init(int vehicleRank, string Name) => name.Text = Name;

    public void SetColor(Rgba colour)
    {
        name.Colour = rank.Colour = colour;
        arrowImage?.Colour = colour;
    }

    public void DisableCanvas() => canvas.Hide();
}
