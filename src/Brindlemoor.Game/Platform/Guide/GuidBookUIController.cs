/*
 * Rebuilds the tabs on each opening, one for each GuideTabType value in order, and selects the
 * first. TabSelected turns the selected slot back into a topic and builds its text keys from the
 * topic's name, so slot numbers and enum values must agree.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>The guide book: a tab for each topic, with a remark and a description.</summary>
public sealed class GuidBookUIController : Singleton<GuidBookUIController>
{
    public required Window guidBookUI;
    public required Template<Toggle> tabMenuPrefab;
    public required TabUI itemTypeTabUI;
    public required Label mentText;
    public required Label DescriptionText;

    public GuideTabType selectedItemType;

    private Node tabMenuTransform => itemTypeTabUI.Node;

    public void open()
    {
        guidBookUI.Popup.Open();
        UpdateUI();
    }

    public void UpdateUI()
    {
        tabMenuTransform.DestroyChildren();
        foreach (var topic in Enum.GetValues<GuideTabType>())
        {
            var tab = tabMenuPrefab.Spawn(tabMenuTransform).Named(topic.ToString()).Node;
            tab.GetBelow<Label>()!.Text = TextHelper.GetText(topic.ToString());
            tab.GetBelow<Image>()!.Sprite = Art.Get(IconOf(topic));
        }
        // The listener is attached before the first selection, so that this selection can already
        // reach TabSelected.
        itemTypeTabUI.Listen(TabSelected);
        itemTypeTabUI.Select(0);
    }

    public void TabSelected(bool on)
    {
        // A tab going off is ignored; only the one coming on fills the page and plays the sound.
        if (!on)
            return;
        // Slot 1, for example, is guide_gem, with the keys guide_gem_ment and
        // guide_gem_description.
        selectedItemType = (GuideTabType)itemTypeTabUI.getSelectedSlot();
        mentText.Text = TextHelper.GetText($"{selectedItemType}_ment");
        DescriptionText.Text = TextHelper.GetText($"{selectedItemType}_description");
        SoundManager.instance.PlayFx("fx_pageTurn");
    }

    private static string IconOf(GuideTabType topic) => topic switch
    {
        GuideTabType.guide_graduate => "icons/graduation",
        GuideTabType.guide_gem => "icons/gem",
        GuideTabType.guide_gold => "icons/gold",
        GuideTabType.guide_happiness => "icons/smile",
        GuideTabType.guide_contest => "icons/trophy_gold",
        GuideTabType.guide_snack => "icons/snack",
        _ => "icons/level_up",
    };
}
