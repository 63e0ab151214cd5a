/*
 * Shows two wanted snacks side by side, with a tick on those already eaten. Open takes the place
 * of the speech balloon and fills in the icons; UpdateUI alone refreshes them while the balloon
 * stays up. The caller keeps the lists, and nothing here remembers what was eaten.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>The two snacks that an animal asks for, ticked as it eats them. It shares a node with the speech balloon.</summary>
public sealed class SnackBalloonUI : Component
{
    public required Node snackBalloonUI;
    public required Image[] itemIcon;
    public required Node[] checkMark;

    public static SnackBalloonUI AddTo(Node parent)
    {
        var balloon = TalkballoonUI.AddBalloon(parent, "snacks", out var sheet);
        sheet.Sized(236, 112).AddImage("icons/plus", 28);
        Image[] icons = [sheet.AddImage(null, 84).At(-60, 0), sheet.AddImage(null, 84).At(60, 0)];
        return parent.Attach(new SnackBalloonUI
        {
            snackBalloonUI = balloon,
            itemIcon = icons,
            checkMark =
                [.. icons.Select(icon => icon.Node.AddImage("icons/check", 56).At(20, -18).With(new PopIn()).Hidden().Node)],
        });
    }

    public void Open(IReadOnlyList<string> snackKeys, IReadOnlyList<bool> eaten)
    {
        // Both balloons hang from this node, so speech must go first or they would overlap. A
        // TalkballoonUI has to be attached here already.
        Node.Require<TalkballoonUI>().Close();
        snackBalloonUI.Show();
        UpdateUI(snackKeys, eaten);
    }

    public void UpdateUI(IReadOnlyList<string> snackKeys, IReadOnlyList<bool> eaten)
    {
        // Both lists need an entry for each of the two icons, and further entries are ignored.
        // Eaten values of true and false tick the left snack only.
        for (int i = 0; i < itemIcon.Length; i++)
        {
            itemIcon[i].Sprite = Art.Get($"items/{snackKeys[i]}");
            checkMark[i].Active = eaten[i];
        }
    }

    public void Close() => snackBalloonUI.Hide();
}
