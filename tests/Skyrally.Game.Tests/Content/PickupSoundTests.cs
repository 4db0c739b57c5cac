/*
 * Checks that a boost pickup sounds when it is taken and stays silent when its scene is torn down.
 * Both tests collect the clips that the audio reports as started, and subscribe before anything is
 * taken.
 */
using Skyrally.Content.Courses;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Game.Common;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.Content;

public class PickupSoundTests
{
    [Fact]
    public void APickupIsHeardWhenTakenButNotWhenItsCourseGoes()
    {
        var taken = BoostPickups.At(Pose.Origin);
        using var game = TestGame.Start(scene =>
            scene.Add(new SceneObject("Course")).AddChild(BoostPickups.At(Pose.Origin))
        );
        List<SoundClip> heard = [];
        game.World.Audio.Started += (_, clip) => heard.Add(clip);

        // Hiding stands for taking. The reload then removes the untouched pickup under the course,
        // so a second clip in the list would come from that one.
        game.World.Scene.Add(taken).Hide();
        game.RunFor(0.1f).World.ReloadScene();
        game.RunFor(0.1f);

        Assert.Equal([RaceSounds.BoostPickup], heard);
    }

    [Fact]
    public void ABoostTakenInACircuitIsHeardOnce()
    {
        using var game = TestGame.Start(SceneNames.Circuit).StartRace();
        var pickup = game.World.FindTagged(Tags.Boost)!;
        List<SoundClip> heard = [];
        game.World.Audio.Started += (_, clip) => heard.Add(clip);

        game.Circuit.PlayerCar.Owner.Position = pickup.Position;
        game.RunUntil(() => !pickup.IsShown, limitSeconds: 1).RunFor(0.1f);

        // The filter matters because a running race may start other clips as well.
        Assert.Single(heard, clip => clip == RaceSounds.BoostPickup);
    }
}
