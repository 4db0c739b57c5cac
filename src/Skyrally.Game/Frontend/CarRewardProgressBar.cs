using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.Frontend;

/// <summary>Shows how near the next reward car is.</summary>
public sealed class CarRewardProgressBar : Component
{
    public static CarRewardProgressBar? _instance;

    /// <summary>The bar at one, two and three thirds. Only the one reached is shown.</summary>
    public required UiImage[] ProgressBar;

    public void AllFalseBarsAfterGetItButton()
    {
        foreach (var segment in ProgressBar)
            segment.Owner.Hide();
    }

    protected override void OnEnabled()
    {
        _instance = this;
        if (RewardCars.CarRewardCounter is var count and >= 1 and <= RewardCars.LastCount)
            ProgressBar[(count - 1) % RewardCars.LevelsPerCar].Owner.Show();
    }
}
