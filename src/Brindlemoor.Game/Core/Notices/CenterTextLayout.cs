namespace Brindlemoor.Game.Core;

/// <summary>The month's number in a wreath of its season, over a ribbon with the date.</summary>
public static class CenterTextLayout
{
    public static void Build(Node scene)
    {
        var sign = scene.Layer(UiLayer.Announcement).Add("CenterText").At(0, 120).With(new PopIn(0.6f)).Hidden();
        var sticker = sign.AddImage(null);
        var month = sign.AddLabel("month", TextStyle.Title with { Size = 132 });
        var date = sign.AddRibbon(null);
        date.Node.Parent!.At(0, -190);
        scene.AddManager(new CenterTextUIcontroller
        {
            centerTextUI = sign,
            centerTextUICanvasGroup = sign.Attach(new Group()),
            monthImage = sticker,
            monthText = month,
            seasonText = date,
        });
    }
}
