/*
 * Plays a lazy sequence of closures, each putting one thing on screen. StartReveal keeps the
 * enumerator, ducks the music, opens the screen and runs the first step; each accepted click then
 * goes through renderNextRewardWrapper to Step, and when the sequence runs out EndReveal restores
 * the sound, hides the screen and calls the caller's callback. BoxSteps and GraduationSteps write
 * the sequences, and nearly all the Show methods end in Flash, which swaps the visible picture and
 * restarts the burst. Nothing is credited here, so that must be done before a reveal starts.
 */
namespace Brindlemoor.Game.Economy;

// The reveal: a sequence of steps, each of which draws one reward. A click runs the next.
public sealed partial class RewardBoxRenderUIController
{
    private const float DuckedMusicVolume = 0.1f;
    private const float ShimmerVolume = 0.2f;

    public required Node CardResultUI;

    /// <summary>Holds the burst and the pictures. Showing it anew restarts their animation.</summary>
    public required Node DrawRewardGO;

    public required Image PacakgeGO;
    public required Node CardGO;
    public required Image animalPortrait_card;
    public required Node SpecialInviteGO;
    public required Image animalPortrait_specialInviteCard;
    public required Label specialInviteAnimalName;

    /// <summary>The picture of an object, a snack or an amount of anything.</summary>
    public required Image ItemsGO;

    public required Node CostumePartsGO;
    public required Node AnimalPortrateGO;
    public required Image AnimalImage;
    public required Image GemGO;
    public required TrophySlot TrophyGO;
    public required Label amount;
    public required Label descriptionText;

    /// <summary>True while a box is being revealed; not during the graduation reveal.</summary>
    public bool onGoingReward;

    /// <summary>
    /// Null when no reveal is running. Step dereferences it without a check, so whoever calls Step
    /// must have made sure it is set.
    /// </summary>
    private IEnumerator<Action>? renderRewardCoroutine;
    private Action? afterReveal;

    // The reward in sight: the rest of a burst of presses that was going on when it came does not take it away.
    private readonly Sighting inSight = new();

    /// <summary>Shows each graduate's gems, which the caller has credited, and its kind's trophy.</summary>
    public void StartRenderGraduationReward(AnimalSaveData[] animalSaveDataList, int[] gemAmounts, Action? afterFunc = null)
    {
        // Comes before the first step because ShowTrophy reads graduatedAnimalDic.
        GraduationDataManager.instance.UpdateGraduatedAnimalDic();
        // Cleared here because a box reveal that this one replaces would have left it true, and
        // the back key would then step through the graduation.
        onGoingReward = false;
        StartReveal(GraduationSteps(animalSaveDataList, gemAmounts), afterFunc);
    }

    public void renderNextRewardWrapper()
    {
        if (renderRewardCoroutine is null || !inSight.Seen)
            return;
        Step();
    }

    /// <summary>The back key while the reveal shows: a step on in a box's reveal, nothing in the graduation reveal.</summary>
    public void BackKey()
    {
        if (onGoingReward)
            renderNextRewardWrapper();
    }

    public void CloseAllRewardObject()
    {
        // The portrait is in the list too, so a graduate has to be shown again after each call.
        // The two texts are not touched; each step writes its own.
        IHasNode[] pictures = [PacakgeGO, CardGO, SpecialInviteGO, ItemsGO, CostumePartsGO, AnimalPortrateGO, GemGO, TrophyGO];
        foreach (IHasNode picture in pictures)
            picture.Node.Hide();
    }

    public void close() => CardResultUI.Hide();

    /// <summary>
    /// Each bound is inclusive. With gold's 60000, 126000 and 264000, a count of 60000 gives
    /// "shop/gold_s", 60001 gives "shop/gold_m" and 264001 gives "shop/gold_xl".
    /// </summary>
    private static string Pile(string resource, int count, int small, int medium, int large) =>
        $"shop/{resource}_{(count <= small ? "s" : count <= medium ? "m" : count <= large ? "l" : "xl")}";

    private static string Narration(string textKey, string subjectKey) =>
        TextHelper.GetText(textKey, TextHelper.GetText(subjectKey));

    private void StartReveal(IEnumerable<Action> steps, Action? afterFunc)
    {
        // No code of an iterator method runs before the first MoveNext, so the steps are worked
        // out click by click. A reveal still in progress is dropped here along with its callback.
        renderRewardCoroutine = steps.GetEnumerator();
        afterReveal = afterFunc;
        SoundManager.instance.SetBGM_volume(DuckedMusicVolume);
        SoundManager.instance.PlayLoopingFx("fx_reward_embience", ShimmerVolume);
        CardResultUI.Show();
        // ShowPackage leaves this node alone, so without the Hide the last burst of an earlier
        // reveal would show around the package.
        DrawRewardGO.Hide();
        Step();
    }

    private void Step()
    {
        // Restarts the sighting before the reward is drawn, so that the check in
        // renderNextRewardWrapper concerns the new reward and not the one before it.
        inSight.Shown();
        if (renderRewardCoroutine!.MoveNext())
            renderRewardCoroutine.Current();
        else
            EndReveal();
    }

    private void EndReveal()
    {
        // The callback is taken out first and called last because it may start another reveal.
        // StartReveal would then set these same fields, and clearing them after the call would
        // wipe out the new reveal.
        Action? next = afterReveal;
        afterReveal = null;
        renderRewardCoroutine = null;
        onGoingReward = false;
        SoundManager.instance.SetBGM_volume(1);
        SoundManager.instance.StopLoopingFx();
        close();
        next?.Invoke();
    }

    /// <summary>
    /// The order of the blocks is the order on screen, and each key or resource gets one step
    /// whatever its count. A box with an opening scene, 5 cards of one kind and 100 gold takes
    /// three steps. An empty box yields none, so StartReveal goes straight to EndReveal and the
    /// callback runs at once.
    /// </summary>
    private IEnumerable<Action> BoxSteps(RewardBox box)
    {
        if (box.playOpenScene)
            yield return () => ShowPackage(box.key);
        foreach (var (kind, count) in box.card.AboveZero())
            yield return () => ShowCards(kind, count);
        // The count is dropped: an invitation shows the animal's name instead of a number.
        foreach (var (kind, _) in box.specialInvitecard.AboveZero())
            yield return () => ShowSpecialInvite(kind);
        foreach (var (key, count) in box.envObject.AboveZero())
            yield return () => ShowItem($"objects/{key}", Narration("getEnvObjectNarration", key), count);
        foreach (var (key, count) in box.snack.AboveZero())
            yield return () => ShowItem($"items/{key}", Narration("getSnackNarration", key), count);

        (int Count, string Picture, string Narration)[] resources =
        [
            (box.gold, Pile("gold", box.gold, 60000, 126000, 264000), "getGoldNarration"),
            (box.accountExp, "icons/userExp", "getEXPNarration"),
            (box.candy, "items/activitiesCandy", "getCandyNarration"),
            (box.sandglass, "shop/sandglass_s", "getSandGlassNarration"),
            (box.gem, Pile("gem", box.gem, 150, 660, 2100), "getGemNarration"),
        ];
        // The array holds all five resources, zeros included, so this filter keeps an amount of
        // nothing from getting a step.
        foreach (var (count, picture, narration) in resources.Where(resource => resource.Count > 0))
            yield return () => ShowItem(picture, TextHelper.GetText(narration), count);

        foreach (var (key, count) in box.costumeParts.AboveZero())
            yield return () => ShowCostumePart(key, count);

        // The last costume part stays for one more click.
        if (box.costumeParts.AboveZero().Any())
            yield return () => { };
    }

    /// <summary>
    /// Two steps for each graduate, gems and then the trophy. The arrays are matched by index and
    /// gemAmounts may be the shorter: 3 graduates with 2 amounts give 5 steps, the last graduate
    /// showing a trophy alone.
    /// </summary>
    private IEnumerable<Action> GraduationSteps(AnimalSaveData[] graduates, int[] gemAmounts)
    {
        foreach (var (index, graduate) in graduates.Index())
        {
            if (index < gemAmounts.Length)
                yield return () => ShowGraduate(graduate.animalType, GemGO, "getGraduationGem", $"{gemAmounts[index]}");
            yield return () => ShowTrophy(graduate.animalType);
        }
    }

    /// <summary>
    /// The one picture shown without Flash, so it comes with no burst and no sound. Only the part
    /// of the key before '#' names the picture: "pack#2" would load "shop/pack", while the
    /// narration is chosen by the whole key.
    /// </summary>
    private void ShowPackage(string key)
    {
        CloseAllRewardObject();
        PacakgeGO.Sprite = Art.Get($"shop/{key.Split('#')[0]}");
        PacakgeGO.Node.Show();
        amount.Text = "";
        descriptionText.Text = key switch
        {
            "add_exploreTicket" => TextHelper.GetText("getExploreTicketNarration"),
            "add_contestTicket" => TextHelper.GetText("getContestTicketNarration"),
            "freePass" => TextHelper.GetText("getFreePassNarration"),
            _ => Narration("getPackageNarration", key),
        };
    }

    private void ShowCards(AnimalType kind, int count)
    {
        animalPortrait_card.Sprite = Art.Get($"figures/{kind}");
        Flash(CardGO, Narration("getCardNarration", $"{kind}"), $"X {count}");
    }

    private void ShowSpecialInvite(AnimalType kind)
    {
        animalPortrait_specialInviteCard.Sprite = Art.Get($"figures/{kind}");
        specialInviteAnimalName.Text = TextHelper.GetText($"{kind}");
        Flash(SpecialInviteGO, Narration("getSpecialInviteCardNarration", $"{kind}"), "");
    }

    private void ShowItem(string picture, string narration, int count)
    {
        ItemsGO.Sprite = Art.Get(picture);
        Flash(ItemsGO, narration, $"{count}");
    }

    /// <summary>
    /// The inventory key stands for a part in a color. Its first piece is the part's key, which
    /// must have a row in costumePartTable to tell who wears it; the whole key is still needed for
    /// the color and the name.
    /// </summary>
    private void ShowCostumePart(string inventoryKey, int count)
    {
        string partKey = CostumeHelper.CostumeInventoryKeyToPartsName(inventoryKey)[0];
        AnimalType wearer = GameDataManager.Instance.gameData.costumePartTable[partKey].animalType;
        // The same holder serves each costume part in turn, so the previous one has to go or the
        // two would overlap.
        CostumePartsGO.DestroyChildren();
        CostumePartUI.Spawn(partKey, CostumePartsGO).SetColor_partsKeyAndColorIndex(inventoryKey);
        string narration = TextHelper.GetText(
            "getCostumePartsNarration", TextHelper.GetText($"{wearer}"), CostumeHelper.GetCostumePartName(inventoryKey));
        Flash(CostumePartsGO, narration, $"{count}");
    }

    private void ShowTrophy(AnimalType kind)
    {
        ShowGraduate(kind, TrophyGO, "getGraduationTrophy", "");
        // A kind missing from the dictionary gives the default value instead of throwing.
        TrophyGO.Set(kind, GraduationDataManager.instance.graduatedAnimalDic.GetValueOrDefault(kind), false);
    }

    private void ShowGraduate(AnimalType kind, IHasNode prize, string narrationKey, string amountText)
    {
        AnimalImage.Sprite = Art.Get($"figures/{kind}");
        Flash(prize, Narration(narrationKey, $"{kind}"), amountText);
        // Has to follow Flash, which hides the portrait together with the other pictures.
        AnimalPortrateGO.Show();
    }

    private void Flash(IHasNode picture, string narration, string amountText)
    {
        // From the second reward on the holder is already visible, so it must be hidden for the
        // Show below to restart the animation. The picture and texts are changed in between, while
        // it is out of sight.
        DrawRewardGO.Hide();
        CloseAllRewardObject();
        picture.Node.Show();
        descriptionText.Text = narration;
        amount.Text = amountText;
        DrawRewardGO.Show();
        SoundManager.instance.PlayFx("fx_reward_flash");
    }
}
