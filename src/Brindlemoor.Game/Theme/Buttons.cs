namespace Brindlemoor.Game.Theme;

/// <summary>The game's buttons.</summary>
public static class Buttons
{
    extension(Node parent)
    {
        /// <summary>Without a text key, code fills the caption.</summary>
        public TextButton AddButton(string name, string? textKey, ButtonLook look, float width = 240, float height = 80, string? icon = null)
        {
            float radius = Math.Min(28, height * 0.4f), iconSize = icon is null ? 0 : height * 0.68f;
            var node = parent.Add(name).Sized(width, height);
            var face = node.Add("face").Fill();
            face.Paint(Palette.Shadow, radius, drop: 5);
            var bottom = face.Paint(look.Face, radius, look.Edge, 4);
            var top = face.Add("top").Fill(2, 2, 2, 10).Paint(look.Face, radius - 2);
            face.Add("shine").Dock(Anchor.TopLeft, radius * 0.7f, -8).Sized(Math.Min(44, width / 5), 5).Paint(Color.White.Faded(0.5f), Box.Round);

            var style = height < 70 ? TextStyle.Body : TextStyle.Large;
            var caption = textKey is null ? face.AddLabel("caption", style) : face.AddText(textKey, style);
            caption.Fill(icon is null ? 16 : iconSize + 20, 4, 16, 10);
            var image = face.AddImage(icon, iconSize).Pin(Anchor.Left, 16 + iconSize / 2, 3);
            var button = node.Attach(new TextButton { Look = look, Face = face, Caption = caption, Icon = image, Base = bottom, Top = top });
            return button.With(new PressFeedback(button, face));
        }

        /// <summary>With a caption key, the caption stands under the button, as over the garden.</summary>
        public IconButton AddRoundButton(string name, string? icon, float size = 96, string? captionKey = null)
        {
            var node = parent.Add(name).Sized(size, size);
            var face = node.Add("face").Fill();
            face.AddImage("ui/round_button", size * 140 / 116);
            var image = face.AddImage(icon, size * 0.7f);
            if (captionKey is not null)
                node.AddText(captionKey, TextStyle.Body.OverArt with { Size = 24 }, size + 30, 40).Pin(Anchor.Bottom, 0, -22);
            var button = node.Attach(new IconButton { Face = face, Icon = image });
            return button.With(new PressFeedback(button, face) { GraysOut = true });
        }

        public Button AddCloseButton()
        {
            var node = parent.Add("CloseButton").Sized(92, 92);
            return node.MakeButton(node.AddImage("ui/close_button").Node);
        }

        /// <summary>Makes this node a button, with the theme's hover and press feedback on <paramref name="face"/> or on itself.</summary>
        public Button MakeButton(Node? face = null)
        {
            var button = parent.Attach(new Button());
            return button.With(new PressFeedback(button, face ?? parent));
        }
    }

    /// <summary>Adds a listener and goes on with the button, for use in a layout's chain.</summary>
    public static T Does<T>(this T button, Action action) where T : Button
    {
        button.Clicked += action;
        return button;
    }
}
