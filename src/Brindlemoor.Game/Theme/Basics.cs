namespace Brindlemoor.Game.Theme;

/// <summary>The plain pieces of every layout: canvases, pictures, text and the holders that arrange them.</summary>
public static class Basics
{
    extension(Node parent)
    {
        /// <summary>The scene's canvas of that layer, made on first use. Call it on the scene's root.</summary>
        public Node Layer(UiLayer layer) =>
            parent.Children.FirstOrDefault(child => child.Get<Canvas>()?.Order == (int)layer)
            ?? Canvas.Create(parent, layer.ToString(), (int)layer).With(new Group());

        /// <summary>Puts a manager or controller on a node of its own, which stays shown.</summary>
        public T AddManager<T>(T manager) where T : Component => parent.Add(typeof(T).Name).Attach(manager);

        /// <summary>A child that faces the camera and counts in art units.</summary>
        public Node AddBillboard(string name, int layer = WorldLayer.Standing) =>
            parent.Add(name).With(new Billboard { Layer = layer, Unlit = layer >= WorldLayer.Effects });

        /// <summary>A sprite fitted into a square, or at its natural size. Without a path, code sets the sprite later.</summary>
        public Image AddImage(string? path, float size = 0)
        {
            var sprite = path is null ? null : Art.Get(path);
            return parent.Add(sprite?.Name ?? "image").Sized(size, size).Attach(new Image { Sprite = sprite });
        }

        /// <summary>A label that code fills. Give it a box wherever its text could be long: it then wraps and shrinks to fit.</summary>
        public Label AddLabel(string name, TextStyle style, float width = 0, float height = 0) =>
            parent.Add(name).Sized(width, height).Attach(style.ToLabel());

        /// <summary>A label for a name that a player typed: it stays on one line and shrinks to the width.</summary>
        public Label AddNameLabel(string name, TextStyle style, float width, float height)
        {
            var label = parent.AddLabel(name, style, width, height);
            label.OneLine = true;
            return label;
        }

        /// <summary>A label that shows the text of a key and follows the language.</summary>
        public Label AddText(string key, TextStyle style, float width = 0, float height = 0) =>
            parent.AddLabel(key, style, width, height).With(new TextLocalizer(key));

        /// <summary>Lines up its children, centred; with no width it is as wide as they are.</summary>
        public Node AddRow(string name, float spacing, float width = 0, float align = 0.5f) =>
            parent.Add(name).Sized(width, 0).With(new Stack { Spacing = spacing, Align = align, FitsContent = width == 0 });

        public Node AddColumn(string name, float spacing, float height = 0, float align = 0.5f) =>
            parent.Add(name).Sized(0, height)
                .With(new Stack { Vertical = true, Spacing = spacing, Align = align, FitsContent = height == 0 });

        /// <summary>A grid whose first row hangs from the point where it is placed.</summary>
        public Node AddGrid(string name, int columns, float cellWidth, float cellHeight)
        {
            var grid = parent.Add(name).Sized(columns * cellWidth, 0);
            grid.Pivot = Anchor.Top;
            return grid.With(new Grid { Columns = columns, Cell = new Vector2(cellWidth, cellHeight), FitsContent = true });
        }

        /// <summary>Fades in from the alpha given over that long each time it is shown.</summary>
        public Node FadingIn(float seconds, float fromAlpha)
        {
            var group = parent.Get<Group>() ?? parent.Attach(new Group());
            return parent.With(new Animator(new AnimationClip("FadeIn", seconds, t => group.Alpha = float.Lerp(fromAlpha, 1, t)))
            {
                DefaultState = "FadeIn",
            });
        }

        /// <summary>Stacks a rounded box on this node's own rectangle.</summary>
        public Box Paint(Color fill, float radius, Color outline = default, float outlineWidth = 0, float inset = 0, float drop = 0) =>
            parent.Attach(new Box { Color = fill, Radius = radius, Outline = outline, OutlineWidth = outlineWidth, Inset = inset, Drop = drop });
    }
}
