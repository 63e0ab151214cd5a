/*
 * Builds a fixed-size masked view with a content node inside it, laid out as a stack or a grid.
 * Both public methods only choose the arrangement; AddScrollView does the building and adds the
 * scroll bar.
 */
namespace Brindlemoor.Game.Theme;

/// <summary>Lists that scroll by wheel and by drag. Rows go into the result's <see cref="ScrollView.Content"/>.</summary>
public static class Lists
{
    private const float Padding = 14;

    extension(Node parent)
    {
        public ScrollView AddScrollList(string name, float width, float height, float spacing = 12, bool horizontal = false) =>
            parent.AddScrollView(name, width, height, new Stack { Vertical = !horizontal, Spacing = spacing }, horizontal);

        public ScrollView AddScrollGrid(string name, float width, float height, int columns, float cellWidth, float cellHeight) =>
            parent.AddScrollView(name, width, height, new Grid { Columns = columns, Cell = new Vector2(cellWidth, cellHeight) }, false);

        private ScrollView AddScrollView(string name, float width, float height, Arrangement arrangement, bool horizontal)
        {
            // Set here so that stacks and grids get the same padding; it overrides nothing either
            // caller sets.
            arrangement.Padding = Padding;
            arrangement.FitsContent = true;
            var node = parent.Add(name).Sized(width, height).With(new Mask());
            var content = node.Add("content").Sized(width, height).Dock(horizontal ? Anchor.Left : Anchor.Top).With(arrangement);
            var view = node.Attach(new ScrollView { Content = content, Horizontal = horizontal });
            // Comes last, because the bar takes its length and side from the view's size and
            // Horizontal once, when it is made.
            ScrollBar.AddTo(view);
            return view;
        }
    }
}
