using Skyrally.Game.Highway.Player;

namespace Skyrally.Content.Career.Missiles;

/// <summary>Keeps its object on the middle of the road, abreast of the player's car.</summary>
internal sealed class Escort : Component
{
    // What it carries aims at the car in the same frame.
    protected override int Order => -1;

    protected override void OnFrame()
    {
        if (KT_PlayerHandler._instance.Alive() is { } player)
            Owner.Position = Vectors.Forward * player.Owner.Position.Z;
    }
}
