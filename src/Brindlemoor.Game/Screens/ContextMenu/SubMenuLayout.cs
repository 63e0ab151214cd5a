/*
 * Builds the menu as a hidden root with a movable panel, a ring that is kept on the screen, and
 * four groups of buttons, one for each kind of target. SubMenuUIController shows one group at a
 * time, so different groups may use the same place. It also receives the icons and the badge that
 * it changes while the menu is open.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>The context menu's buttons, in an arc to either side of their target, whose feet are at the origin.</summary>
public static class SubMenuLayout
{
    private const float ButtonSize = 92;

    /// <summary>
    /// Indexed by Place, so the order here must match the enum: first the left side from top to
    /// bottom, then the right.
    /// </summary>
    private static readonly Vector2[] Places =
        [new(-180, 290), new(-225, 150), new(-190, 10), new(180, 290), new(225, 150), new(190, 10)];

    private enum Place { UpperLeft, Left, LowerLeft, UpperRight, Right, LowerRight }

    public static void Build(Node scene)
    {
        var root = scene.Layer(UiLayer.Panels).Add("SubMenuUI").Fill().Hidden();
        var panel = root.Add("panel");
        // The area runs from -295 to 295 across and from -85 to 345 upwards, enough for the
        // outermost buttons, whose edges are at 271 and 336. The ring must stay a direct child of
        // the panel, because the controller recognizes a hovered button by that.
        var ring = panel.Add("ring").With(new KeepOnScreen(new Rect(new Vector2(-295, -85), new Vector2(590, 430))));
        var (animal, teacher) = (ring.Add("animal"), ring.Add("teacher"));
        var (harvest, landscape) = (ring.Add("harvest"), ring.Add("landscape"));

        // Kept in a variable because the badge with the remaining time hangs on this button's
        // face.
        var snack = Add(animal, "snack", Place.Left, () => Menu.OnclickSnackBtn(), "submenu_snack");
        var levelUp = Add(harvest, "level_up", Place.UpperRight, () => Menu.OnClickLevelUp(), "envObj_levelup").Icon;
        Add(animal, "costume", Place.Right, () => Menu.OnclickCostumeBtn(), "submenu_costume");
        Add(animal, "info", Place.UpperRight, () => Menu.OnclickInfoBtn());
        Add(teacher, "info", Place.Right, () => Menu.OnclickInfoBtn());
        Add(harvest, "info", Place.UpperLeft, () => Menu.OnclickInfoBtn());
        Add(harvest, "store", Place.Right, () => Menu.OnClick_Inven(), "submenu_inven");
        Add(landscape, "store", Place.Right, () => Menu.OnClick_Inven(), "submenu_inven");

        scene.AddManager(new SubMenuUIController
        {
            SubMenuUI = root,
            panelRectTransform = panel,
            AnimalGroup = animal,
            teacherAnimalGroup = teacher,
            EnvObj_harvestGroup = harvest,
            EnvObj_landScapeGroup = landscape,
            mealIcon = Add(animal, "meal", Place.UpperLeft, () => Menu.OnclickMealBtn(), "submenu_meal").Icon,
            snackIcon = snack.Icon,
            giftIcon = Add(animal, "gift", Place.LowerLeft, () => Menu.OnclickGiftBtn(), "submenu_gift").Icon,
            letterIcon = Add(animal, "letter", Place.LowerRight, () => Menu.OnGiveLetterBtn(), "submenu_letter").Icon,
            letterIconForTeacher = Add(teacher, "letter", Place.Left, () => Menu.OnGiveLetterBtn(), "submenu_letter").Icon,
            remainSnackTime = snack.Face.AddBadge("remainSnackTime", Palette.Plum).Pin(Anchor.Bottom, 0, 12).Hidden(),
            envObjectLevelUpGrayImageUI = levelUp.Node.Attach(new GrayImageUI(levelUp)),
            fadeComponent = scene.AddManager(new FadeUI(root)),
        });
    }

    /// <summary>
    /// Looked up when a button is pressed. The buttons are made before the controller exists, so
    /// Build itself must not read it.
    /// </summary>
    private static SubMenuUIController Menu => SubMenuUIController.instance;

    /// <summary>
    /// The name selects both the node and the icon. Only buttons with a menuKey get a lock; the
    /// info buttons have none.
    /// </summary>
    private static IconButton Add(Node group, string name, Place place, Action action, string? menuKey = null)
    {
        var at = Places[(int)place];
        var button = group.AddRoundButton($"submenu_{name}", $"icons/{name}", ButtonSize, $"submenu_{name}").At(at.X, at.Y);
        // The second value for PopIn rises with the place, from 0 at UpperLeft to 0.125 at
        // LowerRight.
        button.Does(action).With(new PopIn(0.22f, 0.025f * (int)place));
        if (menuKey is not null)
            button.AddLock(menuKey);
        return button;
    }
}
