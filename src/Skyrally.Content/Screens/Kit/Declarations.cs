using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Engine.Ui.Pointers;

namespace Skyrally.Content.Screens.Kit;

/// <summary>Adjusts an element in the middle of a declaration. Each method returns the element.</summary>
public static class Declarations
{
    extension(SceneObject element)
    {
        /// <summary>Pins the element's own corner or edge to the same one of its parent, moved by x and y (+y up).</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0) =>
            element.Set<UiRect>(rect =>
                (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Offset) = (anchor, anchor, anchor, new(x, y))
            );

        public SceneObject Sized(float width, float height) =>
            element.Set<UiRect>(rect => rect.Size = new(width, height));

        public SceneObject Wide(float width) => element.Set<UiRect>(rect => rect.Size = rect.Size with { X = width });

        /// <summary>Covers the parent, less a margin at each side.</summary>
        public SceneObject Stretched(float marginX = 0, float marginY = 0) =>
            element.Stretched(marginX, marginY, marginX, marginY);

        /// <inheritdoc cref="Stretched(SceneObject, float, float)"/>
        public SceneObject Stretched(float left, float bottom, float right, float top) =>
            element.Set<UiRect>(rect =>
            {
                (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Centre);
                (rect.Size, rect.Offset) = (
                    new(-left - right, -bottom - top),
                    new Vector2(left - right, bottom - top) / 2
                );
            });

        /// <summary>In a column, takes the column's whole width.</summary>
        public SceneObject FullWidth() =>
            element.Set<UiRect>(rect => (rect.AnchorMin, rect.AnchorMax) = (Anchor.Left, Anchor.Right));

        /// <summary>Keeps to its anchors within a row, column or grid.</summary>
        public SceneObject Floating() => element.Set<UiRect>(rect => rect.IgnoresLayout = true);

        public SceneObject Blocking() => element.Set<UiRect>(rect => rect.BlocksPointers = true);

        /// <summary>Sets the gap in a row or column.</summary>
        public SceneObject Spaced(float gap) => element.Set<UiStack>(stack => stack.Spacing = gap);

        public SceneObject Aligned(Vector2 anchor) =>
            element.Find<UiLayout>() is null
                ? element.Set<UiText>(text => text.Alignment = anchor)
                : element.Set<UiLayout>(layout => layout.Alignment = anchor);

        public SceneObject Tinted(Rgba colour) => element.Set<UiGraphic>(graphic => graphic.Colour = colour);

        public SceneObject Named(string name)
        {
            element.Name = name;
            return element;
        }

        public SceneObject Hidden()
        {
            element.Hide();
            return element;
        }

        /// <summary>Lets a control's keys press the element. <see cref="WithKey"/> also shows them.</summary>
        public SceneObject BoundTo(Control control) => element.With(new KeyBinding(control));

        /// <summary>Lets a control's keys press the element, and hangs a key cap on its lower edge.</summary>
        public SceneObject WithKey(Control control) => element.BoundTo(control).WithKeyCap(control);

        /// <summary>Only shows a control's key, for one that the rules read themselves.</summary>
        public SceneObject WithKeyCap(Control control) =>
            element.WithChildren(UiKit.KeyCap(control).At(Anchor.Bottom, 0, -28));

        /// <summary>Changes the first component of a type on the element or within it.</summary>
        public SceneObject Set<T>(Action<T> change)
            where T : Component
        {
            element.Keep(out T part);
            change(part);
            return element;
        }

        /// <summary>Hands out the first component of a type on the element or within it: <c>.Keep(out UiText score)</c>.</summary>
        public SceneObject Keep<T>(out T part)
            where T : Component
        {
            part =
                element.FindBelow<T>(includeHidden: true)
                ?? throw new InvalidOperationException($"{element} has no {typeof(T).Name}.");
            return element;
        }

        /// <summary>Hands out the element itself.</summary>
        public SceneObject Keep(out SceneObject kept) => kept = element;
    }
}
