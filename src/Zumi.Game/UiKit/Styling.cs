namespace Zumi.Game.UiKit;

/// <summary>Fluent changes to the pieces of the <see cref="Kit"/>.</summary>
public static class Styling
{
    extension(Node node)
    {
        public Node Gap(float gap) => node.Change<Layout>(layout => layout.Gap = gap);

        public Node Padded(Insets padding) => node.Change<Layout>(layout => layout.Padding = padding);

        /// <summary>Where a text, or the children of a row or a column, gather.</summary>
        public Node Aligned(Vector2 anchor) =>
            node.Find<Label>() is null ? node.Change<Layout>(layout => layout.Align = anchor) : node.Change<Label>(label => label.Align = anchor);

        /// <summary>Colours a text, a picture or a card.</summary>
        public Node Tinted(Color color) => node.Change<Graphic>(graphic => graphic.Color = color);

        public Node FontSize(float size) => node.Change<Label>(label => label.FontSize = size);

        /// <summary>The most lines that a text takes before it shrinks; 0 for any number.</summary>
        public Node Lines(int most) => node.Change<Label>(label => label.MaxLines = most);

        /// <summary>White text with an outline, which can be read on any background.</summary>
        public Node Outlined(Color? outline = null) => node.Change<Label>(label =>
        {
            (label.Color, label.IsBold) = (Color.White, true);
            label.Outline = label.Shadow = outline ?? Palette.Ink;
        });

        /// <summary>Makes any piece a button that squashes and clicks.</summary>
        public Node Clickable(Action? onClick = null)
        {
            node.Add(new AwaitableButton()).Clicked += onClick;
            return node.With(new ButtonFeedback { Look = node });
        }

        /// <summary>Makes a button close the popup that it lies in.</summary>
        public Node ClosesPopup() => node.Change<Button>(button => button.Clicked += () => node.FindAbove<CloseTarget>()?.Close());

        /// <summary>Puts a close button, which the back key presses too, on a panel's corner. Without an action it closes the popup.</summary>
        public Node Closable(Action? onClose = null) =>
            node.With(Kit.CloseButton(onClose).Pinned(Anchor.TopRight, -34, -34).With(new BackKeyButtonOverload()));

        /// <summary>Adds pieces to the right of a page's title, such as the player's coins.</summary>
        public Node InHeader(params ReadOnlySpan<SceneObject?> parts)
        {
            node.Child("Header").With(parts);
            return node;
        }

        /// <summary>Gives a panel's ribbon another colour.</summary>
        public Node Themed(Color color)
        {
            node.Child("Ribbon").Tinted(color).Child("Title").Outlined(color.Shaded().Shaded());
            return node;
        }

        /// <summary>Sets something on the first component of a type on the node or below it.</summary>
        public Node Change<T>(Action<T> change)
            where T : Component
        {
            node.Out(out T part);
            change(part);
            return node;
        }
    }
}
