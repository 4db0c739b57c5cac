/*
 * Checks how the screen kit lays out and formats text. The first test draws a paragraph and reads
 * the vertices back from the overlay, and the second needs no game and reads only the resulting
 * strings.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Rig;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Game.Tests.Content;

public sealed class ScreenTests
{
    [Theory]
    [InlineData(1024, 768, "A line that is far too long for the small box that it is given")]
    [InlineData(3440, 1440, "Unbreakableunbreakableunbreakable")]
    [InlineData(1280, 720, "One\nTwo\n\nFour\nFive")]
    public void TextWrapsAndShrinksToStayInItsBox(int width, int height, string words)
    {
        var paragraph = Paragraph(words, 300, 70).Keep(out UiRect box);
        using var game = TestGame.Start(scene => scene.Add(Canvas("Screen", paragraph)));
        game.World.Graphics.ScreenSize = (width, height);
        game.RunFrame(() => { });

        var corners = game.World.Graphics.Overlay.Vertices.ToArray();
        var room = new UiArea(box.ScreenPoint(Anchor.BottomLeft), box.ScreenPoint(Anchor.TopRight)).Inset(new(-5));
        // Each visible letter is drawn as two triangles, so six vertices, and white space draws
        // nothing. The 14 letters of the last case give 84. Equality proves that no letter was
        // dropped to make the words fit.
        Assert.Equal(6 * words.Count(letter => !char.IsWhiteSpace(letter)), corners.Length);
        Assert.All(corners, corner => Assert.True(room.Contains(corner.Position)));
    }

    [Fact]
    public void ANumberIsNeverShownAsMinusZero()
    {
        var text = Heading("").Get<UiText>();
        // Plain .NET formatting would give "-0.0" here, because the sign survives the rounding.
        text.SetNumber(-0.04, "0.0");
        Assert.Equal("0.0", text.Text);
        text.Write($"{-12.4} and {-0.2f:00}");
        Assert.Equal("-12 and 00", text.Text);
    }
}
