namespace Brindlemoor.Game.Theme;

/// <summary>What things stand on.</summary>
public static class Surfaces
{
    extension(Node parent)
    {
        /// <summary>A paper area inside a window.</summary>
        public Node AddPanel(string name, float width, float height) =>
            parent.Add(name).Sized(width, height).Paint(Palette.Paper, 24, Palette.WoodEdge, 3).Node;

        /// <summary>A light card on a panel: a row of a list, a figure with its gauge.</summary>
        public Node AddCard(string name, float width, float height) => parent.Add(name).Sized(width, height).PaintCard();

        public Node PaintCard()
        {
            parent.Paint(Palette.PaperEdge, 20, drop: 4);
            return parent.Paint(Palette.Card, 20, Palette.PaperEdge, 2).Node;
        }

        /// <summary>Cream in a wooden rim, for what stands over the garden. Give it a <see cref="Control"/> to stop the pointer.</summary>
        public Node AddPlaque(string name, float width, float height, float radius = 32) =>
            parent.Add(name).Sized(width, height).PaintPlaque(radius);

        public Node PaintPlaque(float radius = 32)
        {
            parent.Paint(Palette.Shadow, radius, drop: 7);
            parent.Paint(Palette.Wood, radius, Palette.Ink, 4);
            return parent.Paint(Palette.Cream, radius - 7, Palette.WoodEdge, 2, inset: 7).Node;
        }

        /// <summary>A pale disc of a colour with an icon on it.</summary>
        public Image AddMedallion(string? icon, Color color, float size = 86) =>
            parent.Add("medallion").Sized(size, size).Paint(Color.Lerp(color, Color.White, 0.75f), Box.Round).Node.AddImage(icon, size * 0.8f);

        /// <summary>
        /// What an empty list shows over its panel: a medallion that bobs above a line of text. Without an icon or a text key, code
        /// fills them later.
        /// </summary>
        public (Node Note, Image Icon, Label Text) AddEmptyNote(string? icon, string? key, float width)
        {
            var note = parent.Add("empty").Fill();
            var medallion = note.AddMedallion(icon, Palette.Wood, 190);
            medallion.Node.Parent!.At(0, 70).With(new Bob());
            var style = TextStyle.Large.Soft;
            var text = key is null ? note.AddLabel("text", style, width, 130) : note.AddText(key, style, width, 130);
            return (note, medallion, text.At(0, -116));
        }

        /// <summary>A picture cut to a rounded window in a thin wooden frame. What is added to the result is cut too.</summary>
        public Node AddFramedPicture(string name, string? picture, float width, float height)
        {
            const float Radius = 28;
            var frame = parent.Add(name).Sized(width, height);
            var view = frame.Add("view").Fill().With(new Mask { Radius = Radius });
            view.Attach(new Image { Sprite = picture is null ? null : Art.Get(picture), Fit = ImageFit.Cover });
            var rim = frame.Add("rim").Fill();
            rim.Paint(Color.Clear, Radius, Palette.Ink, 12);
            rim.Paint(Color.Clear, Radius, Palette.Wood, 5);
            return view;
        }

        /// <summary>A section's name over a stitched line.</summary>
        public Label AddHeading(string key, float width)
        {
            var heading = parent.Add("heading").Sized(width, 44);
            heading.Add("line").Dock(Anchor.Bottom).Sized(width, 3).Paint(Palette.PaperEdge, Box.Round);
            return heading.AddText(key, TextStyle.Body.Left, width, 38).Dock(Anchor.Top);
        }

        /// <summary>The red title ribbon, 520 wide between its tails. Without a key, code fills the label.</summary>
        public Label AddRibbon(string? key)
        {
            var ribbon = parent.AddImage("ui/ribbon").Node;
            var style = TextStyle.Title.OverArt with { Outline = Palette.DarkRed };
            return (key is null ? ribbon.AddLabel("title", style, 480, 72) : ribbon.AddText(key, style, 480, 72)).At(0, 15);
        }
    }
}
