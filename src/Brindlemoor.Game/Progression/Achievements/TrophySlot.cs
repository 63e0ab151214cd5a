/*
 * Shows the trophy of one animal kind and explains it when clicked. Build creates an outline and
 * four cups on the same spot, all hidden, and Set then makes exactly one of them visible. Set also
 * stores the kind and the count, which OnClick_trophy reads for its text.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The trophy of one animal kind, grander the more of that kind have graduated.</summary>
public sealed class TrophySlot : Component
{
    /// <summary>160 wide and 140 high; the trophy stands on its bottom edge.</summary>
    public static readonly Template<TrophySlot> Template = new("trophy", Build);

    public required Node vacancy;
    public required Node trophy_S;
    public required Node trophy_M;
    public required Node trophy_L;
    public required Node trophy_XL;
    public required Button btn;
    public AnimalType animalType;
    public int num;

    public void Set(AnimalType animalType, int num, bool btnEnable)
    {
        this.animalType = animalType;
        this.num = num;
        // The five ranges leave no gap and do not overlap: up to 0, 1 to 2, 3 to 4, 5 to 9, and 10
        // or more.
        vacancy.Active = num <= 0;
        trophy_S.Active = num is 1 or 2;
        trophy_M.Active = num is 3 or 4;
        trophy_L.Active = num is >= 5 and < 10;
        trophy_XL.Active = num >= 10;
        // An empty place never reacts to clicks, whatever btnEnable says.
        btn.Enabled = btnEnable && num > 0;
    }

    public void OnClick_trophy()
    {
        string key = num >= GraduationBookUIController.GraduatesForInvitation ? "trophyCondition_L" : "trophyCondition_M";
        // The inner call fetches the kind's display name, which is put into the outer text.
        string text = TextHelper.GetText(key, TextHelper.GetText($"{animalType}"));
        LockConditionUIController.instance.OpenNoticeMode(TextHelper.GetText("trophy"), text);
    }

    private static TrophySlot Build(Node node)
    {
        node.Sized(160, 140);
        // Has the same cup and size as trophy_L; only the crown and the twinkle set it apart.
        var grandest = AddCup("gold", 124);
        grandest.Node.AddImage("icons/crown", 58).Pin(Anchor.Top, 0, 10);
        grandest.Node.AddParticles("twinkle", Effects.Twinkle with { Area = new Vector2(140), Rate = 3 });
        var outline = AddCup("silver", 84);
        outline.Color = Palette.WoodEdge.Faded(0.16f);

        var slot = node.Attach(new TrophySlot
        {
            vacancy = outline.Node,
            trophy_S = AddCup("bronze", 92).Node,
            trophy_M = AddCup("silver", 108).Node,
            trophy_L = AddCup("gold", 124).Node,
            trophy_XL = grandest.Node,
            btn = node.MakeButton(),
        });
        slot.btn.Clicked += slot.OnClick_trophy;
        return slot;

        // Hidden from the start, so a slot shows no cup until Set has run.
        Image AddCup(string metal, float size) =>
            node.AddImage($"icons/trophy_{metal}", size).Dock(Anchor.Bottom, 0, -4).Hidden();
    }
}
