using Skyrally.Content.Courses;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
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

        game.World.Scene.Add(taken).Hide();
        game.RunFor(0.1f).World.ReloadScene();
        game.RunFor(0.1f);

        Assert.Equal([RaceSounds.BoostPickup], heard);
    }
}
