using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Scenes;

/// <summary>A proving ground for cars.</summary>
public static class TestGroundScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new SceneObject("Sun") { Angles = new(45, -35, 0) }.With(new Light { Kind = LightKind.Sun }));
        scene.Add(new SceneObject("Camera") { Position = new(0, 3, -8) }.With(new Camera()));
    }
}
