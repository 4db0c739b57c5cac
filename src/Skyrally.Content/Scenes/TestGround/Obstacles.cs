/*
 * Builds a row of cones, a stack of crates and a triangle of barrels under one root object, which
 * the caller adds to the scene.
 */
using Skyrally.Content.Props;

namespace Skyrally.Content.Scenes.TestGround;

/// <summary>The loose things on the test ground's apron, clear of every run-up.</summary>
internal static class Obstacles
{
    private const int SlalomCones = 5;
    private const int StackRows = 3;

    public static SceneObject Build()
    {
        var root = new SceneObject("Obstacles");
        for (int i = 0; i < SlalomCones; i++)
            Put(LooseProps.Cone, new(14, 0, 50 + 12 * i));
        for (int row = 0; row < StackRows; row++)
        for (int i = 0; i < StackRows - row; i++)
        {
            // Each row is one shorter and starts half a place further on, so row 1 sits at 0.5 and
            // 1.5, over the gaps in row 0's 0, 1 and 2.
            float along = i + row / 2f;
            Put(LooseProps.Crate, new(19 + along * 1.2f, row * LooseProps.CrateMetres, 84));
            Put(LooseProps.Barrel, new(58 + along, 0, 76 - row * 0.9f));
        }
        return root;

        void Put(Template template, Vector3 position) => root.AddChild(template.Build()).LocalPosition = position;
    }
}
