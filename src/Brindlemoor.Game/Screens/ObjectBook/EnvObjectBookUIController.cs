/*
 * Lists garden objects by type and takes a chosen one from the checks through a preview to its
 * final place. Selecting a tab fills the list, and EnvObjectSelected leads to buyEnvObject, which
 * either shows an objection or starts the preview. The preview's touch input then calls
 * DragDrop_Yes or DragDrop_No, and both clean up through EndPlacing. These steps share the
 * selected key, the cage and the preview node, so openFromCage has to run before anything can be
 * bought.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>
/// The catalogue of garden objects. A chosen one is tried out on the lawn and paid for only when its spot is confirmed.
/// </summary>
public sealed class EnvObjectBookUIController : Singleton<EnvObjectBookUIController>
{
    private const string UniqueObject = "treeOfHappiness";
    private const string FirstObject = "strawberry_tree";

    public required Window window;
    public required TabUI EnvThemeTabUI;
    public required ScrollView list;
    public required Node tutorialNotice;

    /// <summary>The preview that is being placed.</summary>
    public Node? envObjectInstance;

    private Cage? currentCage;
    private EnvObjType selectedEnvObjType;
    private string? selectedEnvObjectName;

    private static Dictionary<string, EnvObjData> Table => GameDataManager.Instance.gameData.envObjectTable;

    private static ResourceManager Wallet => ResourceManager.instance;

    public void open()
    {
        openFromCage(CageManager.instance.GetCurrentCage());
        TutorialManager.instance.UpdateTutorialLocks();
    }

    public void openFromCage(Cage cage)
    {
        currentCage = cage;
        window.Popup.Open();
        RenderEnvTypeTab();
    }

    public void TabSelected(bool value)
    {
        if (!value)
            return;
        selectedEnvObjType = (EnvObjType)EnvThemeTabUI.getSelectedSlot();
        RenderEnvObjectList();
    }

    public void ResetScrollBar() => list.ScrollTo(0);

    public void EnvObjectSelected(string selectedObjName)
    {
        selectedEnvObjectName = selectedObjName;
        buyEnvObject();
    }

    public void buyEnvObject()
    {
        if (selectedEnvObjectName is null || currentCage is null)
            return;
        if (Objection(Table[selectedEnvObjectName]) is { } objection)
            msgPopupUIController.instance.open(TextHelper.GetText(objection));
        else
            StartPlacing(selectedEnvObjectName, currentCage);
    }

    public void DragDrop_Yes()
    {
        if (envObjectInstance is null || selectedEnvObjectName is not { } key)
            return;
        // Read before EndPlacing, which destroys the preview and clears the field.
        var position = envObjectInstance.Position;
        EndPlacing();
        bool stored = Wallet.IsEnough_EnvObject(key, 1);
        // A stored object skips Pay altogether. For any other, Pay does the spending, and a false
        // result ends the purchase before anything is placed.
        if (!stored && !Pay(Table[key]))
        {
            msgPopupUIController.instance.open(TextHelper.GetText($"NotEnough_{Table[key].priceType}"));
            return;
        }
        var placed = CageManager.instance.BuyEnvObject(key, position, stored ? Wallet.PopupETC_EnvObject(key) : 1);
        placed.Require<EnvObject>().PlayPopAnimation();
        placed.PlayOnce(Effects.Sparkles);
        SoundManager.instance.PlayFx("fx_place");
        if (!stored)
            GameManager.instance.BackUpSave(SaveReason.AutoSave);
    }

    public void DragDrop_No()
    {
        EndPlacing();
        window.Popup.Open();
    }

    /// <summary>The text key of the first reason why the object cannot be had, if there is one.</summary>
    private static string? Objection(EnvObjData row)
    {
        // The order of the checks decides which message wins when several apply.
        var gardens = CageManager.instance;
        string key = row.key;
        bool isPlaced = CheckCondition.Check(CheckType.gotEnvObject, key, "");
        // One stored copy lifts the price check, but the checks below still apply to it.
        if (!Wallet.IsEnough_EnvObject(key, 1) && !Wallet.IsEnoughResource(row.priceType, row.priceValue))
            return $"NotEnough_{row.priceType}";
        // The count is taken per object type before the new one is added: with 5 slots, 4 placed
        // objects pass and 5 are refused.
        if (gardens.GetEnvObjectNum(row.objType) >= gardens.GetCurrentAllowedEnvSlot(row.objType))
            return "NoMoreSlot";
        if (key == UniqueObject && isPlaced)
            return "CanHaveOnlyOneObjectMSG";
        if (!gardens.GetCurrentCage().isActiveCage)
            return "thisGardenIsLocked";
        // A second one is refused only until the whole tutorial is finished.
        if (key == FirstObject && isPlaced && !TutorialManager.instance.finished_wholeTutorial)
            return "tutorial_saveSlotForCarrot";
        return null;
    }

    private static bool Pay(EnvObjData row) => row.priceType switch
    {
        ResourceType.gem => Wallet.SpendGem(row.priceValue),
        ResourceType.gold => Wallet.spendGold(row.priceValue),
        _ => true,
    };

    /// <summary>
    /// Renders nothing itself: TabSelected listens to these tabs and fills the list when one turns
    /// on.
    /// </summary>
    private void RenderEnvTypeTab() => EnvThemeTabUI.Select((int)EnvObjType.harvest);

    private void RenderEnvObjectList()
    {
        if (selectedEnvObjType == EnvObjType.landscape)
            tutorialNotice.Hide();
        list.Content.DestroyChildren();
        foreach (var row in Table.Values.Where(row => row.objType == selectedEnvObjType))
            ObjectBookLayout.Entry.Spawn(list.Content).SetEnvObjList(row);
        ResetScrollBar();
    }

    private void StartPlacing(string key, Cage cage)
    {
        window.Node.Hide();
        var place = cage.GetNewEnvObjectPoint(key);
        var preview = EnvObjectLayout.Templates.get(key)!.Spawn(SceneManager.Root);
        // Switches off only the object's component. The node stays in the scene to be seen and
        // dragged.
        preview.Enabled = false;
        preview.Node.Position = place;
        envObjectInstance = preview.Node;
        PreviewHandle.AddTo(preview.Node);

        var router = preview.Node.GetBelow<CommonTouchInput>()!;
        // Hands over both outcomes, so the rest of the purchase runs from the touch input and not
        // from this method.
        router.StartDrag(DragDrop_Yes, DragDrop_No);
        router.isDragMode = true;
        DragDropUIController.instance.SetPositionFromWorldPosition(preview.Node.Position);
    }

    private void EndPlacing()
    {
        envObjectInstance?.GetBelow<CommonTouchInput>()?.StopDrag();
        envObjectInstance?.Destroy();
        // The null makes a repeated confirmation return early in DragDrop_Yes, so one preview
        // cannot be paid for twice.
        envObjectInstance = null;
    }
}
