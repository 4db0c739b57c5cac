namespace Skyrally.Game.RaceModes.Stunt;

/// <summary>A view that watches the player's car in place of the chase camera, until it is told to hand over.</summary>
public sealed class AutoDeactive : Component
{
    private const float TakeOverSeconds = 0.1f;

    private static STGameManager? Director => STGameManager._instance.Alive();

    public void Updater()
    {
        Director?.DVKCamera.Owner.Show();
        Owner.Hide();
    }

    protected override void OnStarted() => StartRoutine(TakeOver());

    protected override void OnFrame()
    {
        if (Director is { } director)
            Owner.Face(director.PlayerCar.Owner.Position);
    }

    private static IEnumerator<Wait> TakeOver()
    {
        yield return Wait.RealSeconds(TakeOverSeconds);
        Director?.DVKCamera.Owner.Hide();
    }
}
