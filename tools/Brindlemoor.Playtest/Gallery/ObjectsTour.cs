/*
 * Photographs what a player does with objects, animals and the schedule, all in one settled game.
 * Each helper leaves its menus closed for the next, apart from the last. ShowSchedule has to stay
 * at the end, since it resets the tutorial, the schedule and the tickets that the other screens
 * may depend on.
 */
namespace Brindlemoor.Playtest;

/// <summary>Harvesting, the menus at objects and animals, the pick list, placing, edit mode and the schedule.</summary>
public sealed class ObjectsTour : IGalleryTour
{
    public void Walk(Player player)
    {
        player.StartSettledGame();
        ShowHarvest(player);
        ShowFeeding(player);
        ShowArranging(player);
        ShowSchedule(player);
    }

    /// <summary>
    /// The wait is in seconds of game time, run in frames of 0.05; callers pass a longer one where
    /// an effect or a list needs more time to appear.
    /// </summary>
    private static void Shoot(Player player, string name, double after = 0.5)
    {
        player.Run(after, 0.05);
        player.Shot(name);
    }

    private static void ShowHarvest(Player player)
    {
        var tree = ObjectPlay.Placed("strawberry_tree");
        var patch = ObjectPlay.Plant("carrot_patch", -5, -1.5f);
        // One frame passes between planting and changing the patch, so that the new object has
        // been through an update first.
        player.Step();
        patch.level = 3;
        patch.MakeFullHarvest();
        player.Tap(patch);
        Shoot(player, "harvest");
        // Lets the harvest's effects run out before the tree is tapped, or they could show in the
        // menu's picture.
        player.Run(2, 0.1);

        player.Tap(tree);
        Shoot(player, "object_menu");
        player.Click("submenu_info");
        Shoot(player, "object_info");
        player.Escape();
        player.Choose(tree, "level_up");
        Shoot(player, "object_level_up");
        player.Click("levelUpYes");
        Shoot(player, "object_level_up_effect", 1.2);
    }

    private static void ShowFeeding(Player player)
    {
        var fox = CageManager.instance.GetAllCageNormalAnimalStats()[0];
        player.Tap(fox);
        Shoot(player, "animal_menu");
        player.Click("submenu_snack");
        Shoot(player, "pick_list_snacks");
        player.Escape();
        player.Click("eatMode");
        Shoot(player, "pick_list_meals", 0.8);
        player.Escape();
    }

    private static void ShowArranging(Player player)
    {
        player.Click("envObjectBookMenu");
        player.Click("EnvObjectBook/landscape");
        player.Click("list/tree_swing");
        Shoot(player, "object_placing", 1.2);
        // Placing has to be confirmed before edit mode, because the swing is looked up among the
        // placed objects just below.
        player.Click("placeYes");
        player.Click("editmode");
        player.Tap(ObjectPlay.Placed("tree_swing"));
        Shoot(player, "edit_mode");
        player.Escape();
    }

    private static void ShowSchedule(Player player)
    {
        ScheduleManager.instance.Init_NormalSchedule();
        // Takes the first month marked for graduation. FindIndex gives -1 when there is none, so
        // the schedule data must hold such a month.
        ScheduleManager.instance.currentMonthIndex =
            Array.FindIndex(ScheduleManager.instance.monthlyScheduleData, month => month.graduation);
        ResourceManager.instance.AddETC_Item(ResourceManager.etc_item_type.activitiesCandy, 3);
        // With the tickets used up and candy in stock, the schedule is shown in its state after
        // the explorations are spent.
        TicketManager.instance.scheduleTicketData[TicketManager.Explore].UseAllTicket();
        player.Click("scheduleMenu");
        Shoot(player, "schedule_full");
        player.Click("yearSchedule");
        Shoot(player, "schedule_year");
        // One Escape closes the year's view and the second closes the schedule, which must be shut
        // before its state is reset.
        player.Escape();
        player.Escape();

        // Goes back to an early game in which only the schedule menu and the explore slot are
        // unlocked. The tutorial is reset first, so that the schedule's interface is rebuilt
        // against the new locks.
        TutorialManager.instance.Reset();
        TutorialManager.instance.Unlock("scheduleMenu", "exploreSlot");
        ScheduleManager.instance.Reset();
        TicketManager.instance.Reset();
        ScheduleUI.instance.Reset();
        player.Click("scheduleMenu");
        Shoot(player, "schedule_early");
    }
}
