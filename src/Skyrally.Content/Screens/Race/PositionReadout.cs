using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.RaceModes;

namespace Skyrally.Content.Screens.Race;

/// <summary>Writes the player's place in the field on its object's text.</summary>
internal sealed class PositionReadout : Component
{
    protected override void OnLateFrame()
    {
        if (RaceDirector.Current is not { PositionsOfVehicles: var field })
            return;
        int place = field.FindIndex(static car => car.Player) + 1;
        Owner.Get<UiText>().Write($"{place}/{field.Count}");
    }
}
