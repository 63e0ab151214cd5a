/*
 * Covers how animals come to the gardens and leave them: by ordinary cards, by a special card, and
 * as a visitor who walks off again. Each test makes its own player, because the saves differ and
 * are filled in before the game starts, and the using declaration closes it even when an assertion
 * fails.
 */
namespace Brindlemoor.Scenarios;

public sealed class InvitationScenarios
{
    private static ResourceManager Store => ResourceManager.instance;

    [Fact]
    public void CardsInviteAnAnimalUntilTheGardenIsFull()
    {
        using var player = new Player();
        // One invitation takes 10 of the 25 cards. The 15 left would pay for another, so the
        // second attempt is turned down for want of room, not of cards.
        player.StartSettledGame(save => save.animalCardInven[AnimalType.fox] = 25);

        player.Click("animalBookMenu");
        player.Click("AnimalBook/hedgehog");
        player.Run(0.5);
        Assert.False(player.CanClick("Invite"));
        player.Escape();
        player.Click("AnimalBook/fox");
        player.Click("Invite");
        player.Run(2);
        // The menu stays shut while the new fox is still arriving, hence the wait for calm before
        // it is opened again.
        Assert.False(player.CanClick("animalBookMenu"));

        player.WaitForCalm(CageManager.instance.GetAllCageAllAnimalStats());
        player.Click("animalBookMenu");
        player.Click("AnimalBook/fox");
        player.Click("Invite");
        player.Click("MessageBox/CloseButton");
        Assert.True(player.IsShown("AnimalKind"));
        Assert.Equal((4, 15), (CageManager.instance.GetTotalAnimalNum(), (int)Store.animalCardInven[AnimalType.fox]));
    }

    [Fact]
    public void ASpecialCardBringsATeacherFromTheLastPage()
    {
        using var player = new Player();
        player.StartSettledGame(save => save.animalSpecialInviteCardInven[AnimalType.deer] = 1);

        AnimalBookUIController.instance.openAtLastPage();
        player.Click("AnimalBook/deer");
        player.Click("Invite");
        player.Click("Skip");

        // Skipping the arrival must not leave any animal stuck in its sequence.
        Assert.All(CageManager.instance.GetAllAnimalControllers(), animal => Assert.False(animal.OnGoingSequence));
        Assert.Equal(1, CageManager.instance.GetCurrentCage().GetTeacherAnimalNum());
        Assert.Equal(0, (int)Store.animalSpecialInviteCardInven[AnimalType.deer]);
        player.Click("animalBookMenu");
    }

    [Fact]
    public void EveryKindHasItsPage()
    {
        using var player = new Player();
        player.StartSettledGame();
        // Runs over the enum itself, so a kind added later needs a page and a description text,
        // such as description_fox, to pass.
        foreach (var kind in Enum.GetValues<AnimalType>())
        {
            AnimalBookUIController.instance.Open_AnimalInfoPopup(kind);
            player.Run(0.2);
            Assert.True(player.Sees(TextHelper.GetText($"description_{kind}")));
        }
    }

    [Fact]
    public void AVisitorLeavesTheSecondGardenWithoutCrossingTheFirst()
    {
        using var player = new Player();
        player.StartSettledGame();
        var visitor = CageManager.instance.SpawnAnimalWithCageIndex(1, AnimalType.owl, AnimalInviteType.graduatedAnimalInvite);
        float x = 0;

        // The condition also records the visitor's place: the assignment inside IsNaN stores X at
        // each check and, for an ordinary number, yields false, so the wait goes on. Once the
        // visitor is destroyed the left side ends it before the position is read, and x keeps the
        // last value.
        player.WaitUntil(() => visitor.IsDestroyed || float.IsNaN(x = visitor.Position.X), 60);

        Assert.Equal(CageManager.instance.CageArray[1].Node.Position.X - 15, x, 1f);
    }
}
