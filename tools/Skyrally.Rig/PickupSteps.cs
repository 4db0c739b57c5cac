using Skyrally.Content.Highway.Pickups;
using Skyrally.Game.Highway.Traffic;

namespace Skyrally.Rig;

/// <summary>Lets a test or tour choose what lies on the highway.</summary>
public static class PickupSteps
{
    extension(TestGame game)
    {
        /// <summary>Takes away the scene's own traffic, pickups and barriers.</summary>
        public TestGame EmptyHighway()
        {
            game.Get<HighwayPickups>().Owner.Hide();
            var traffic = game.Get<KT_TrafficPooling>();
            traffic.Enabled = false;
            traffic._trafficCars.ForEach(car => car.Owner.Hide());
            return game;
        }

        /// <summary>Puts one of the <see cref="RoadItems"/> on the road, some metres from the player's car.</summary>
        public SceneObject Lay(SceneObject item, float ahead, float aside = 0)
        {
            item.Position =
                game.HighwayPlayer.Owner.Position with { Y = 0 } + Vectors.Forward * ahead + Vectors.Right * aside;
            return game.World.Scene.Add(item);
        }
    }
}
