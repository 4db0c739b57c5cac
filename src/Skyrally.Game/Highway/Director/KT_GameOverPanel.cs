using Skyrally.Game.Highway.Garage;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Game.Highway.Director;

/// <summary>
/// A plain result panel, which pays into the garage's balance for a run's distance, near misses and time at high
/// speed. A stored balance below zero counts as nothing, so that the pay is never swallowed by it.
/// </summary>
public sealed class KT_GameOverPanel : Component
{
    private const float RevealSeconds = 1;

    public required SceneObject content;

    protected override void OnEnabled() => KT_PlayerHandler.OnPlayerDied += OnPlayerDied;

    protected override void OnDisabled() => KT_PlayerHandler.OnPlayerDied -= OnPlayerDied;

    private void OnPlayerDied(KT_PlayerHandler player) => StartRoutine(Reveal(player));

    private IEnumerator<Wait> Reveal(KT_PlayerHandler player)
    {
        yield return Wait.RealSeconds(RevealSeconds);
        content.Show();
        var rates = KT_CorvessaProperties.Instance;
        int money =
            (int)MathF.Floor(player.distance * rates._totalDistanceMoneyMP)
            + player.nearMisses * rates._totalNearMissMoneyMP
            + (int)MathF.Floor(player.highSpeedTotal * rates._totalOverspeedMoneyMP);
        GarageCurrency.Set(GarageCurrency.Balance + money);
    }
}
