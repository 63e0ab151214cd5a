/*
 * Builds the main garden controls on the MainInterface layer: a centred shelf with one round
 * button per entry of Menus, then two smaller buttons pinned to the bottom right corner. Each
 * action looks up its controller's instance when the button is pressed, so those controllers need
 * not exist yet while this layout is built.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>The shelf of menus along the bottom of the garden, and the photo and settings buttons in the corner.</summary>
public static class MainInterfaceLayout
{
    private const float ButtonSize = 116;
    /// <summary>
    /// Distance between button centres; at a size of 116 it leaves a gap of 30.
    /// </summary>
    private const float ButtonPitch = 146;

    // A button is named after its menu key, by which a screen finds it to add its notice dot.
    private static readonly (string MenuKey, string Icon, string Caption, Action Open)[] Menus =
    [
        ("scheduleMenu", "icons/schedule", "shelf_schedule", () => ScheduleUI.instance.open()),
        ("GardenManageMenu", "icons/garden", "shelf_garden", () => CageInfoPopupUIController.instance.open()),
        ("animalBookMenu", "icons/animal_book", "shelf_animals", () => AnimalBookUIController.instance.open()),
        ("envObjectBookMenu", "icons/object_book", "shelf_objects", () => EnvObjectBookUIController.instance.open()),
        ("kitchenMenu", "icons/kitchen", "shelf_kitchen", () => KitchenUIController.instance.open()),
        ("costumeShopMenu", "icons/costume", "shelf_costumes", () => CostumeShopUIController.instance.open()),
        ("shopMenu", "icons/shop", "shelf_shop", () => ShopUIController.instance.open()),
        ("InventoryMenu", "icons/inventory", "shelf_inventory", () => InventoryUIController.instance.open()),
    ];

    public static void Build(Node scene)
    {
        var canvas = scene.Layer(UiLayer.MainInterface);
        BuildShelf(canvas);
        canvas.AddRoundButton("screenshotMenu", "icons/photo", 76).Pin(Anchor.BottomRight, -170, 63)
            .Does(() => ScreenShotUIController.instance.ScreenShot_mainCamera())
            .AddLock("screenshotMenu");
        // Unlike the photo button and the shelf's buttons, this one gets no lock.
        canvas.AddRoundButton("settingsMenu", "icons/settings", 76).Pin(Anchor.BottomRight, -76, 63)
            .Does(() => SettingMenuUIController.instance.Open());
    }

    private static void BuildShelf(Node canvas)
    {
        var shelf = canvas.Add("Shelf").Pin(Anchor.Bottom);

        // The board's lower corners are below the screen.
        var board = shelf.Add("board").Sized(Menus.Length * ButtonPitch + 42, 130).At(0, 23).With(new Control());
        // The dark edge is painted first and the lighter wood over it, inset by 8, so a rim stays
        // visible. Swapping the two would cover the wood.
        board.Paint(Palette.WoodEdge, 40, Palette.Ink, 4);
        board.Paint(Palette.Wood, 33, inset: 8);
        board.Add("shine").Sized(board.Width - 80, 5).Pin(Anchor.Top, 0, -17).Paint(Color.White.Faded(0.3f), Box.Round);

        foreach (var (index, menu) in Menus.Index())
        {
            // Centres the row on the shelf. With 8 menus the middle is 3.5, so the first button
            // stands at -511 and the last at 511; the board, 8 * 146 + 42 = 1210 wide, reaches 36
            // past their edges. A new menu widens both by itself.
            float x = (index - (Menus.Length - 1) / 2f) * ButtonPitch;
            shelf.AddRoundButton(menu.MenuKey, menu.Icon, ButtonSize, menu.Caption).At(x, 106)
                .Does(menu.Open)
                .AddLock(menu.MenuKey);
        }
    }
}
