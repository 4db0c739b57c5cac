namespace Skyrally.Game.RaceModes.Stunt;

/// <summary>On the panel that follows a fall: stays up for a moment, and then spends a life.</summary>
public sealed class TakeOneMore : Component
{
    public const float Seconds = 1.5f;

    protected override void OnEnabled() => CallLater(SpendLife, Seconds);

    private void SpendLife()
    {
        Owner.Hide();
        if (STGameManager._instance.Alive() is not { } director)
            return;
        director.Screens.Lifes[--director.NoOfRespawn].Hide();
        director.Screens.GamePlay.Show();
    }
}
