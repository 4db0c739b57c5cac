using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;

namespace Skyrally.Game.RaceModes.Finish;

/// <summary>A row of one of the tables that frame a race.</summary>
public abstract class TableRow : Component
{
    public required UiText rankText;
    public required UiText driverNameText;

    /// <summary>The row's background.</summary>
    public required UiImage BGPlayer;
    public required Rgba playerColor;
    public required Rgba BGPlayerColor;

    /// <summary>Marks the row as the player's.</summary>
    public void SetPlayerColor()
    {
        ColourTexts(playerColor);
        BGPlayer.Colour = BGPlayerColor;
    }

    protected abstract void ColourTexts(Rgba colour);
}

/// <summary>A row of the rivals panel.</summary>
public sealed class DriverData : TableRow
{
    /// <summary>What these drivers are said to drive, whatever their cars are called.</summary>
    public static readonly IReadOnlyDictionary<string, string> KnownCars = new Dictionary<string, string>
    {
        ["HENRY"] = "DODGE RAM",
        ["PETER"] = "GOLF GT",
        ["JOSEPH"] = "FORD MUSTANG",
        ["LITA"] = "KOENIGSEGG AGERA",
        ["KIM"] = "MEHRAN GT",
    };

    public required UiText vehicleNameText;

    public void SetDriverRank_Name(int rank, string vehicleName, string driverName)
    {
        rankText.SetNumber(rank);
        vehicleNameText.Text = KnownCars.GetValueOrDefault(driverName, vehicleName);
        driverNameText.Text = driverName.Length > 0 ? driverName : StoredChoices.GuestName;
    }

    protected override void ColourTexts(Rgba colour) =>
        rankText.Colour = vehicleNameText.Colour = driverNameText.Colour = colour;
}

/// <summary>A row of the result table.</summary>
public sealed class DecisionRankData : TableRow
{
    public required UiText VechicleNameText;
    public required UiText timeText;

    public void SetDecisionRank(int rank, string name, string vehicleName, string time, Rgba color)
    {
        rankText.SetNumber(rank);
        (driverNameText.Text, VechicleNameText.Text, timeText.Text) = (name, vehicleName, time);
        ColourTexts(color);
    }

    protected override void ColourTexts(Rgba colour) =>
        rankText.Colour = driverNameText.Colour = VechicleNameText.Colour = timeText.Colour = colour;
}
