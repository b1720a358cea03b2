/*
 * Sets up panes and their objects in call chains that keep the caller's concrete type. Settings of
 * size and place go to the component's Pane, not to the component itself, so asking for one on an
 * object without a pane adds a pane. Placement is an immutable value: each such call copies it
 * with one part changed and hands it to Placed, whose assignment marks the layout as stale. Calls
 * for different parts can therefore come in any order, while a repeated call replaces the earlier
 * value.
 */
namespace Platform.Widgets;

/// <summary>Chained settings for building a tree of panes. Each works on any component and returns it.</summary>
public static class Modifiers
{
    extension(Component component)
    {
        /// <summary>The pane of the component's object, which gets a plain one if it has none.</summary>
        public Pane Pane => component as Pane ?? component.Object.Pane ?? component.Object.Add(new Pane());

        /// <summary>
        /// Gives a component its look. It takes over the size and place of an only child, which then fills it,
        /// so that whoever uses the component can size it again.
        /// </summary>
        public void Build(params ReadOnlySpan<Component> content)
        {
            var pane = component.Pane;
            pane.Add(content);
            // The outer pane takes the child's placement and adds the child's offset to its own;
            // the child is then reset, or its margin and offset would count twice. With no child
            // or several, the outer pane keeps its own placement.
            if (content is [var only])
            {
                (pane.Placement, pane.Offset) = (only.Pane.Placement, pane.Offset + only.Pane.Offset);
                (only.Pane.Placement, only.Pane.Offset) = (Placement.Filling, Vector2.Zero);
            }
        }
    }

    extension<T>(T component)
        where T : Component
    {
        public T Size(float side) => component.Size(side, side);

        // Plain numbers convert to fixed Lengths, so both sides stop depending on content.
        public T Size(float width, float height) => component.Width(width).Height(height);

        public T Width(Length width) => Placed(component, component.Pane.Placement with { Width = width });

        public T Height(Length height) => Placed(component, component.Pane.Placement with { Height = height });

        // Raises a side sized by content, and is the least length of a filling child in a strip. A
        // fixed side ignores it.
        public T MinSize(float width, float height) =>
            Placed(component, component.Pane.Placement with { MinSize = new Vector2(width, height) });

        public T Fill() => component.FillWidth().FillHeight();

        // A weight of 0 means the same as Length.Content, because Fills asks for a value above
        // zero.
        public T FillWidth(float weight = 1) => component.Width(Length.Fill(weight));

        public T FillHeight(float weight = 1) => component.Height(Length.Fill(weight));

        /// <summary>Puts it against that side or corner of its parent, inside.</summary>
        public T At(Vector2 anchor) =>
            Placed(component, component.Pane.Placement with { Anchor = anchor, IsCenteredOnAnchor = false });

        /// <summary>Puts its middle on that point of its parent.</summary>
        public T CenteredOn(Vector2 anchor) =>
            Placed(component, component.Pane.Placement with { Anchor = anchor, IsCenteredOnAnchor = true });

        // Placed against the parent's whole Bounds, padding included. Sides that do not fill are
        // measured against the screen, so the pane may be larger than its parent.
        public T Floating() => Placed(component, component.Pane.Placement with { IsFloating = true });

        public T Margin(float all) => component.Margin(all, all, all, all);

        public T Margin(float horizontal, float vertical) => component.Margin(horizontal, vertical, horizontal, vertical);

        // Replaces all four sides: Margin(left: 4) followed by Margin(top: 8) leaves only the 8 at
        // the top.
        public T Margin(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            Placed(component, component.Pane.Placement with { Margin = new Insets(left, top, right, bottom) });

        public T Padding(float all) => component.Padding(all, all, all, all);

        public T Padding(float horizontal, float vertical) => component.Padding(horizontal, vertical, horizontal, vertical);

        // Like Margin, it resets the sides that are not named to zero.
        public T Padding(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            component.Pane.Padding = new Insets(left, top, right, bottom);
            return component;
        }

        // Survives a new layout, because Pane.Place reads the offset before it moves the home
        // position and puts it back afterwards.
        public T Offset(float x, float y)
        {
            component.Pane.Offset = new Vector2(x, y);
            return component;
        }

        /// <summary>Turns it counter-clockwise.</summary>
        public T Rotated(float degrees)
        {
            component.Object.LocalRotation = Rotations.About(Vector3.UnitZ, degrees);
            return component;
        }

        // Pane.Measure and PlaceIn do not read the scale, so neighbours keep the distance that the
        // unscaled size asks for.
        public T Scaled(float scale)
        {
            component.Object.LocalScale = new Vector3(scale);
            return component;
        }

        /// <summary>Lays something behind the children, as large as the pane.</summary>
        public T Background(Component background)
        {
            // Floating keeps it out of the parent's size and lets it cover the padding. The index
            // is set after Add because it counts among the new parent's children; index 0 is drawn
            // first and hit last. A second background lies beneath the first.
            component.Pane.Add(background.Fill().Floating());
            background.Object.SiblingIndex = 0;
            return component;
        }

        public T Named(string name)
        {
            component.Object.Name = name;
            return component;
        }

        /// <summary>Keeps a reference from the middle of a tree.</summary>
        public T As(out T reference) => reference = component;

        /// <summary>Adds another component to the same object.</summary>
        public T With(Component companion)
        {
            component.Object.Add(companion);
            return component;
        }

        // An inactive object is left out when the parent lists its children, so it takes up no
        // room either.
        public T Hidden()
        {
            component.Object.Active = false;
            return component;
        }

        public T Solid()
        {
            component.Pane.IsSolid = true;
            return component;
        }

        // Clipping uses an upright screen rectangle: a 100 by 100 pane turned by 45 degrees clips
        // to about 141 by 141.
        public T Clipped()
        {
            component.Pane.Clips = true;
            return component;
        }

        // Passes down to all panes below; a child cannot switch it off for itself.
        public T Greyed()
        {
            component.Pane.IsGreyed = true;
            return component;
        }
    }

    extension<T>(T flow)
        where T : Flow
    {
        public T Gap(float gap) => flow.Gap(gap, gap);

        // A row uses only the first number between its children, a column only the second.
        public T Gap(float across, float down)
        {
            flow.Gap = new Vector2(across, down);
            return flow;
        }

        public T Justify(Justify justify)
        {
            flow.Justify = justify;
            return flow;
        }

        // In a strip this affects the breadth only, since children always take the full length of
        // their share.
        public T Stretch()
        {
            flow.Stretches = true;
            return flow;
        }
    }

    extension(Image image)
    {
        public Image Tinted(Color color)
        {
            image.Color = color;
            return image;
        }

        public Image Additive()
        {
            image.Additive = true;
            return image;
        }

        public Image Filled(FillMode mode, float amount = 1)
        {
            (image.FillMode, image.FillAmount) = (mode, amount);
            return image;
        }
    }

    /// <summary>
    /// The setter compares first, so an equal placement causes no new layout.
    /// </summary>
    private static T Placed<T>(T component, Placement placement)
        where T : Component
    {
        component.Pane.Placement = placement;
        return component;
    }
}
