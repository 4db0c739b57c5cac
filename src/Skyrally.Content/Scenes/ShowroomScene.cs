/*
 * Fills a given scene with the hall, its moving dressing, a solid floor, light, music, a camera
 * and the car selection. The camera rig and the stand come before the orbit and the selection,
 * which are built on them. The screen goes in last because it is handed both the selection and the
 * orbit.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Cameras;
using Skyrally.Content.Scenes.Showrooms;
using Skyrally.Content.Screens.CarSelection;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Sounds;
using Skyrally.Content.Sounds.Music;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.VehicleSupport.Decoration;
using Skyrally.Game.VehicleSupport.Samples;

namespace Skyrally.Content.Scenes;

/// <summary>The factory cars, one at a time on the hall's turntable, for the player to look round and take out.</summary>
public static class ShowroomScene
{
    /// <summary>The view starts behind the car's left shoulder, looking down at it.</summary>
    private static readonly Vector3 FirstView = new(14, 215, 0);

    public static void Build(Scene scene)
    {
        Hall.AddTo(scene);
        scene.Add(HallDressing.Build());
        // The hall's own floor is only a drawn mesh, so this box is what the cars rest on. It is 1
        // thick and centred half a unit down, which puts its top at y = 0, level with the drawn
        // floor.
        scene.Add(
            new SceneObject("Floor") { LocalPosition = -Vectors.Up / 2 }.With(new BoxCollider { Size = new(30, 1, 30) })
        );
        scene.Add(
            new SceneObject("Key light") { LocalAngles = new(42, 28, 0) }.With(
                new Light { Kind = LightKind.Sun, Intensity = 1.25f },
                new LightRotate { speed = 10 }
            )
        );
        scene.Add(
            new SceneObject("Music").With(SoundGroups.Of(scene.World).MusicSource(Songs.PaddockLoop, volume: 0.4f))
        );

        var rig = PlayerCamera.Add(scene, takesFirstCar: false);
        (rig.thisCam.Far, rig.thisCam.Backdrop, rig.thisCam.BackdropColour) = (200, Backdrop.Colour, UiTheme.Ink);
        rig.thisCam.Bloom = new();
        rig.Owner.LocalAngles = FirstView;
        var stand = scene.Add(new SceneObject("Stand") { Pose = Chassis.Standing(new(default, 200)) });
        // It starts switched off and is passed to the screen below. Its target is a child of the
        // stand, so moving the stand moves the point looked at as well.
        var orbit = rig.Owner.Add(
            new DVK_Camera4QXCarSelection4QX
            {
                target = stand.AddChild("Look at", Vectors.Up * -0.1f),
                distance = 6.4f,
                xSpeed = 24,
                ySpeed = 16,
                yMinLimit = 2,
                yMaxLimit = 40,
                Enabled = false,
            }
        );
        var showroom = scene.Add(
            new DVK_CarSelectionExample4QX
            {
                spawnPosition = stand,
                DVKCamera = rig,
                nextScene = SceneNames.TestGround,
            }
        );
        scene.Add(ShowroomScreen.Build(showroom, orbit));
    }
}
