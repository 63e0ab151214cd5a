namespace Brindlemoor.Game.Theme;

/// <summary>The pieces that show an amount or a state.</summary>
public static class Indicators
{
    extension(Node parent)
    {
        public Gauge AddGauge(string name, Color color, float width, float height = 34)
        {
            var node = parent.Add(name).Sized(width, height);
            return node.Attach(new Gauge { Color = color, Caption = node.AddLabel("caption", TextStyle.Small.OverArt) });
        }

        /// <summary>Without a key, code fills it.</summary>
        public Badge AddBadge(string name, Color color, string? textKey = null)
        {
            var node = parent.Add(name).Sized(48, 34);
            node.Paint(color, Box.Round, Palette.EdgeOf(color), 3);
            var style = TextStyle.Small.OverArt with { Outline = Palette.EdgeOf(color) };
            return node.Attach(new Badge { Label = textKey is null ? node.AddLabel("text", style) : node.AddText(textKey, style) });
        }

        /// <summary>The bobbing "!" on the top right corner of a button, hidden at first.</summary>
        public Node AddNoticeDot() =>
            parent.AddImage("ui/notice_dot").Pin(Anchor.TopRight, -14, -14).With(new Pulse()).Hidden().Node;

        /// <summary>The prize rosette that carries a level; the result is its number.</summary>
        public Label AddRosette(float scale = 1)
        {
            // The number stands on the disc, and a long one shrinks to it rather than running over the ribbons and beyond.
            var label = (TextStyle.Sign.OverArt with { Outline = Palette.DarkTeal }).ToLabel();
            return parent.AddImage("ui/rosette").Scaled(scale).Node.Add("number").Sized(78, 54).Attach(label);
        }

        public PriceTag AddPrice(string name, TextStyle style)
        {
            var row = parent.AddRow(name, 8);
            row.Height = style.Size * 1.5f;
            return row.Attach(new PriceTag { Icon = row.AddImage(null, row.Height), Amount = row.AddLabel("amount", style) });
        }

        public Slot AddSlot(string name, float size = 106)
        {
            var node = parent.Add(name).Sized(size, size);
            var selection = node.Add("selection").Fill(-7).Paint(Palette.Gold, 25).Hidden().Node;
            node.Add("well").Fill().Paint(Color.Hex(0xD9BC8C), 20, Palette.WoodEdge, 3);
            node.Add("floor").Fill(2, 9, 2, 2).Paint(Palette.Card, 18);
            var icon = node.AddImage(null, size * 0.8f).At(0, -3);

            var empty = node.Add("empty").Fill().Hidden();
            empty.Paint(Color.Hex(0xEFD9AE), 20, inset: -2);
            empty.Paint(Color.Clear, 20, Color.Hex(0xC9A470), 3).Dashed = true;
            empty.Add("across").Sized(size * 0.34f, 7).Paint(Color.Hex(0xC9A470), Box.Round);
            empty.Add("upright").Sized(7, size * 0.34f).Paint(Color.Hex(0xC9A470), Box.Round);

            return node.Attach(new Slot
            {
                Icon = icon,
                Selection = selection,
                Empty = empty,
                Count = node.AddBadge("count", Palette.Teal).Dock(Anchor.BottomRight, 7, -13).Hidden(),
                Lock = node.AddImage("icons/lock", size * 0.46f).Pin(Anchor.BottomRight, -size * 0.14f, size * 0.16f).Hidden().Node,
            });
        }
    }
}
