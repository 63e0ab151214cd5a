namespace Brindlemoor.Game.Theme;

/// <summary>Index tabs along the top edge of a panel.</summary>
public static class Tabs
{
    public const float Height = 72;

    /// <summary>A row of equal tabs above the panel, all off. Each toggle's node has the tab's name.</summary>
    public static TabUI AddTabs(this Node panel, params IReadOnlyList<(string Name, string? TextKey, string? Icon)> tabs)
    {
        const float Gap = 6, Shoulder = 22;
        float width = (panel.Width - 2 * Shoulder + Gap) / tabs.Count - Gap;
        var row = panel.AddRow("tabs", Gap).Pin(Anchor.Top, 0, Height / 2 - 2).With(new ToggleGroup());
        foreach (var (name, textKey, icon) in tabs)
            AddTab(row.Add(name).Sized(width, Height), textKey, icon);
        return row.Attach(new TabUI());
    }

    private static void AddTab(Node tab, string? textKey, string? icon)
    {
        const float IconSize = 46, Sunk = 12;

        // A box that runs on below the mask leaves only its top corners round.
        var sheet = tab.Add("shape").Fill(-2, -2, -2, 0).With(new Mask()).Add("sheet").Fill(2, 2, 2, -40);
        var paper = sheet.Paint(Palette.Tan, 22, Palette.WoodEdge, 3);
        var edge = tab.Add("edge").Dock(Anchor.Bottom, 0, 0.5f).Sized(tab.Width, 3).Paint(Palette.WoodEdge, 0);
        var face = tab.Add("face").Fill();
        if (icon is not null)
            face.AddImage(icon, IconSize).Pin(textKey is null ? Anchor.Center : Anchor.Left, textKey is null ? 0 : 16 + IconSize / 2);
        if (textKey is not null)
            face.AddText(textKey, TextStyle.Body).Fill(icon is null ? 12 : IconSize + 20, 8, 12, 8);

        var toggle = tab.Attach(new Toggle());
        tab.Attach(new PressFeedback(toggle, face));
        tab.Attach(new ToggleLook(toggle, on =>
        {
            paper.Color = on ? Palette.Paper : Palette.Tan;
            paper.Drop = on ? 0 : Sunk;
            edge.Enabled = !on;
            face.At(0, on ? 0 : -Sunk / 2);
        }));
    }
}
