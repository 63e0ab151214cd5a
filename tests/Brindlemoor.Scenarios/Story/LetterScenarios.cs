/*
 * Covers letters in both directions: the one a graduate sends, which pays when it is closed, and
 * the one the player writes to an animal. The first depends on a ticket and on the time away, so
 * it moves between sessions with ComeBack; the second is typed and sent in a single session.
 */
namespace Brindlemoor.Scenarios.Story;

public sealed class LetterScenarios
{
    [Fact]
    public void TheEveningsLetterPaysOnceEvenWhenClosedWithEscape()
    {
        using var player = new Player();
        player.StartSettledGame();
        // With no ticket left the letter box must stay away after one hour and be back after ten
        // more.
        TicketManager.instance.adsTicketData[TicketManager.LetterFromGraduate].UseAllTicket();
        ComeBack(player, TimeSpan.FromHours(1));
        Assert.False(player.IsShown("letterBox"));

        ComeBack(player, TimeSpan.FromHours(10));
        player.Tap(player.Find("letterBox"));
        player.Run(0.5);
        Assert.Equal("Naru", LetterFromGraduateUIController.instance.animalName.Text);
        // Read while the letter is open, so the change below can come only from closing it.
        var before = Wealth();
        player.Escape();
        player.ReadReveal();
        Assert.NotEqual(before, Wealth());

        ComeBack(player, TimeSpan.FromMinutes(5));
        Assert.False(player.IsShown("letterBox"));

        // The reward may be gold, gems or costume parts, so all three are compared together and a
        // change in one is enough.
        static (long, int, int) Wealth() => (ResourceManager.instance.gold, ResourceManager.instance.gem,
            ResourceManager.instance.CostumePart_Inventory.Values.Sum(count => (int)count));
    }

    [Fact]
    public void ALetterToAnAnimalNeedsThreeCharacters()
    {
        using var player = new Player();
        player.StartSettledGame();
        var animal = CageManager.instance.GetAllCageNormalAnimalStats().First();
        player.Tap(animal);
        player.Click("submenu_letter");
        player.Run(0.5);

        player.Type("Hi");
        player.Click("Send");
        player.Click("MessageBox/CloseButton");
        player.Click("letterText");
        // The refused "Hi" is still in the box; with the cursor at its end, the "!" makes it
        // "Hi!", exactly three characters.
        player.PressKey(Key.End);
        player.Type("!");
        player.Click("Send");

        // The letter may reach the animal's record some time after the click.
        player.WaitUntil(() => animal.data.animalRecord.letters.Count > 0);
        Assert.Equal(["Hi!"], animal.data.animalRecord.letters);
    }

    private static void ComeBack(Player player, TimeSpan later)
    {
        player.Restart(later);
        player.WaitForGarden();
        player.Run(2, 0.1);
        while (PopupManager.instance.GetPopupCount() > 0)
            player.Escape();
    }
}
