/*
 * Goes through the gift, shop, kitchen and costume screens and ends with two reward reveals. The
 * local Open clicks a control and takes a picture, while ShootReveal takes one per step and reacts
 * to move on. Stocks and flags are set before the screen that shows them opens, and the names
 * given to ShootReveal follow the reveal's own order.
 */
namespace Brindlemoor.Playtest;

/// <summary>The daily gifts, the three shops and each kind of step of the reveal.</summary>
public sealed class EconomyTour : IGalleryTour
{
    public void Walk(Player player)
    {
        player.StartSettledGame();
        Shot("resource_bar");

        // Sets the day and marks its gift as not yet received before the menu opens.
        DailyRewardManager.instance.currentDay = 2;
        DailyRewardManager.instance.recievedDailyReward = false;
        Open("dailyRewardMenu", "daily_gifts");
        player.Escape();

        Open("shopMenu", "shop_offers");
        Open("tabs/news", "shop_news");
        player.Click("exploreAd/watch");
        player.Run(1.5);
        Shot("shop_ad_playing");
        player.Escape();
        Open("tabs/cardCollection", "shop_cards");
        Open("tabs/resourceBuy", "shop_supplies");
        player.Escape();

        Open("kitchenMenu", "kitchen_meals");
        Open("Kitchen/small_vegetable", "kitchen_amount");
        player.Escape();
        Open("tabs/snack", "kitchen_snacks");
        KitchenUIController.instance.KitchenNPC_ment(NPC_Type.shocked, TextHelper.GetText("kitchenNPC_noMoney"));
        Shot("kitchen_cook_shocked");
        // Lets the shocked line run out, so that the next picture shows the cook at rest. The
        // tailor gets the same wait further down.
        player.Run(3);
        Shot("kitchen_cook_idle");
        player.Escape();

        // Stocks the parts from a random box, so the costume pictures can differ between runs. The
        // hand-in below needs at least customCostumePrice of them.
        foreach (var (key, count) in CostumeHelper.MakeRandomCostumePartsBox(24).costumeParts)
            ResourceManager.instance.Add_CostumePart(key, count);
        Open("costumeShopMenu", "costume_book");
        Open("tabs/costumebuy", "costume_counter");
        CostumeShopUIController.instance.NPC_ment(NPC_Type.shocked, TextHelper.GetRandomText("costumeNPC_greeting"));
        Shot("costume_tailor_shocked");
        player.Run(3);
        Shot("costume_tailor_idle");
        player.Click("customCostume/start");
        var parts = CostumeShopUIController.instance.multyTabUI.Node.Children;
        foreach (Node part in parts.Take(CostumeShopUIController.customCostumePrice))
            player.Click(part);
        Shot("costume_hand_in");
        Open("HandInParts/next", "costume_order");
        player.Escape();

        RewardBoxRenderUIController.instance.StartRenderReward(new RewardBox
        {
            key = "cardChest#7",
            playOpenScene = true,
            card = { [AnimalType.rabbit] = 6 },
            specialInvitecard = { [AnimalType.panda] = 1 },
            envObject = { ["gazebo"] = 1 },
            gold = 300000,
            costumeParts = { ["KKing_crown#0"] = 1 },
        });
        // One picture for the chest's opening and one for each of the five sorts of content. A
        // sort added to the box needs its name here at the right place, or the later pictures
        // carry wrong names.
        ShootReveal("package", "cards", "invitation", "object", "gold", "costume");

        AnimalSaveData[] graduates = [new() { animalType = AnimalType.bear }];
        // Records the graduation with the same array that the reveal then shows.
        GraduationDataManager.instance.AddGraduationData(1, 4, graduates);
        RewardBoxRenderUIController.instance.StartRenderGraduationReward(graduates, [25]);
        ShootReveal("graduation_gems", "graduation_trophy");

        void Open(string control, string shot)
        {
            player.Click(control);
            Shot(shot);
        }

        void ShootReveal(params string[] steps)
        {
            foreach (string step in steps)
            {
                Shot($"reveal_{step}");
                // Comes after the last picture too, which moves the reveal past its final step
                // before the tour goes on.
                player.React("RewardReveal");
            }
        }

        void Shot(string name)
        {
            player.Run(0.7);
            player.Shot(name);
        }
    }
}
