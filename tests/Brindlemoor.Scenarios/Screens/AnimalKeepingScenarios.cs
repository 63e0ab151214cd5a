using Brindlemoor.Testing;
using SkiaSharp;

namespace Brindlemoor.Scenarios.Screens;

public sealed class AnimalKeepingScenarios : IDisposable
{
    private readonly Player player = new();

    public AnimalKeepingScenarios() => player.StartSettledGame();

    private static ResourceManager Wallet => ResourceManager.instance;

    private static Cage[] Gardens => CageManager.instance.CageArray;

    public void Dispose() => player.Dispose();

    [Fact]
    public void AnAnimalIsInvitedRenamedDressedMovedAndReleased()
    {
        (Wallet.accountLevel, Wallet.gem) = (20, 810);
        Wallet.Add_SpecialInviteCard(AnimalType.fox, 1);
        Wallet.Add_CostumePart("scout_featherCap#1", 1);

        player.Click("animalBookMenu");
        player.Click("AnimalBook/fox");
        player.Click("Invite");
        player.Click("Skip");
        OpenInformation(garden: 0, slot: 3);
        Rename("Clover");

        player.Click("AnimalInfo/costumeTab");
        player.Click("chooseSet");
        player.Click("ChooseCostume/choose");
        player.Click("MessageBox/Yes");
        player.Click("AnimalInfo/scout_featherCap#1");
        player.Click("MessageBox/Yes");
        player.Click("AnimalInfo/move");
        player.Click("MoveAnimal/gardenName1");
        Assert.True(player.Sees(TextHelper.GetText("thisGardenIsLocked")));
        Assert.Empty(Gardens[1].GetNormalAnimalStats());
        player.Escape();

        player.Click("gardenRightBtn");
        player.Click("BuyGarden");
        player.Click("MessageBox/Yes");
        player.Click("gardenLeftBtn");
        player.Run(2.2, 0.1);
        OpenInformation(garden: 0, slot: 3);
        player.Click("AnimalInfo/move");
        player.Click("MoveAnimal/gardenName1");

        Reopen();
        var moved = Assert.Single(Gardens[1].GetNormalAnimalStats()).data;
        Assert.Equal("Clover", moved.animalName.ToString());
        Assert.Equal("scout_featherCap", Assert.Single(moved.costumeParts).partName.ToString());
        Assert.Equal((0, 0), ((int)Wallet.gem, (int)Wallet.animalSpecialInviteCardInven[AnimalType.fox]));

        player.Click("gardenRightBtn");
        player.Run(2.2, 0.1);
        OpenInformation(garden: 1, slot: 0);
        player.Click("AnimalInfo/leave");
        player.Click("MessageBox/Yes");
        Reopen();
        Assert.Equal([3, 0], Gardens.Select(garden => garden.GetNormalAnimalNum()));
    }

    [Theory]
    [InlineData("{0}\"\\{x}", "{0}\"\\{x}")]
    [InlineData("たぬき여우ثعلب", "たぬき여우ثعل")]
    [InlineData("Pip\nsqueak", "Pipsquea")]
    [InlineData("Kit🦊👨‍👩‍👧🐻🐰🐱x", "Kit🦊👨‍👩‍👧🐻🐰🐱")]
    public void AnAwkwardNameIsCutWholeAndSurvivesASave(string typed, string kept)
    {
        OpenInformation(garden: 0, slot: 0);
        Rename(typed);

        Reopen();
        var fox = Gardens[0].GetNormalAnimalStats()[0];
        Assert.Equal(kept, fox.data.animalName.ToString());
        player.Tap(fox);
        player.Click("eatMode");
        Assert.True(player.Sees($"tap {OutsideText.Isolated(kept)}."));
    }

    // Each new emoji once had the frame that showed the name search the installed faces. The name is drawn with missing
    // glyphs until they are known, and then again with the emoji, in colour, beside the same name with glyphs that no
    // face has. The emoji are met nowhere else in the tests, so that their faces are not known yet.
    [Fact]
    public void ANameWithTwoEmojiShowsThemInColourWithoutAFontSearchOnTheGamesThread()
    {
        OpenInformation(garden: 0, slot: 0);
        Rename("Pip🦔🌷");
        var name = AnimalInfoUIController.instance.animalName;
        Assert.Equal("Pip🦔🌷", name.Text);

        // The player draws no frames of its own; a picture draws one, as the window would.
        Capture.Take().Dispose();
        player.WaitUntil(() => SystemFonts.Settled);
        player.Run(0.2);
        using var shown = Capture.Take();
        TestFaces.AssertNoSearchOn(Environment.CurrentManagedThreadId);
        name.Text = "Pip\uE000\uE001";
        player.Run(0.1);
        using var missing = Capture.Take();
        Assert.InRange(ColouredChanges(shown, missing, name.Node), 200, int.MaxValue);
    }

    // A garden that opens with such a name sizes its plate before the emoji's faces are known, to missing glyphs, and
    // must size it again once they are.
    [Fact]
    public void ANameWithEmojiFromTheSaveFitsItsPlateOnceTheirFacesAreKnown()
    {
        float margins = PlateMargins();
        Gardens[0].GetNormalAnimalStats()[0].data.animalName = "Kit🦩🌻";
        Reopen();

        player.WaitUntil(() => SystemFonts.Settled);
        player.Run(0.2);

        Assert.Equal(margins, PlateMargins(), 0.5f);
    }

    // A balloon is sized as it opens, which may be before the faces of its characters are known.
    [Fact]
    public void ABalloonWithEmojiFitsWhatItSaysOnceTheirFacesAreKnown()
    {
        // As a game that has just started, whatever was shown before, as these faces are here.
        ShapedText.Shape("🦒🍉", 30).Dispose();
        player.WaitUntil(() => SystemFonts.Settled);
        SystemFonts.Forget();
        var balloon = Gardens[0].GetAllAnimalFXrenders()[0].animalCommonObjectHolder!.talkBalloonUI;
        balloon.Open("Yum 🦒🍉", 10);
        float measuredAsMissing = balloon.message.Node.Width;

        player.WaitUntil(() => SystemFonts.Settled);
        player.Run(0.2);

        Assert.NotEqual(measuredAsMissing, balloon.message.MeasureLine(), 0.5f);
        Assert.Equal(balloon.message.MeasureLine(), balloon.message.Node.Width, 0.5f);
    }

    [Theory]
    [InlineData(12, 1)]
    [InlineData(24, 2)]
    [InlineData(25, 3)]
    public void BothOpeningsOfTheBookEndOnThePageThatHoldsTheLastKind(int kinds, int pages)
    {
        var table = GameDataManager.Instance.gameData.animalBaseStatTable;
        foreach (var kind in table.Keys.Skip(kinds).ToList())
            table.Remove(kind);
        var book = AnimalBookUIController.instance;
        int onLastPage = kinds - (pages - 1) * AnimalBookUIController.PortraitsPerPage;

        player.Click("animalBookMenu");
        for (int page = 1; page < pages; page++)
            player.Click("AnimalBook/Next");
        AssertOnLastPage();
        player.Escape();

        player.Click("GardenManageMenu");
        player.Click(CageInfoPopupUIController.instance.teacherRow.Children[0]);
        AssertOnLastPage();

        void AssertOnLastPage()
        {
            Assert.Equal((pages - 1, $"{pages} / {pages}"), (book.currentPage, book.pageText.Text));
            Assert.Equal(onLastPage, book.portraits.Children.Count);
            Assert.False(player.CanClick("AnimalBook/Next"));
            Assert.Equal(pages > 1, player.CanClick("AnimalBook/Previous"));
        }
    }

    private static float PlateMargins()
    {
        var plate = Gardens[0].GetNormalAnimalStats()[0].animalFxrender.animalCommonObjectHolder!.namePlateUI;
        return plate.parentGO.Width - plate.nameText.MeasureLine();
    }

    // The pixels in the node's rectangle that differ between the pictures and are of a clear colour in the first.
    private static int ColouredChanges(Sprite first, Sprite second, Node node)
    {
        using var a = SKBitmap.Decode(first.EncodePng());
        using var b = SKBitmap.Decode(second.EncodePng());
        var (corner, across) = (node.ToScreen(node.Rect.Min), node.ToScreen(node.Rect.Max));
        int count = 0;
        for (int x = (int)Math.Min(corner.X, across.X); x < (int)Math.Max(corner.X, across.X); x++)
        {
            for (int y = Screen.Height - (int)Math.Max(corner.Y, across.Y); y < Screen.Height - (int)Math.Min(corner.Y, across.Y); y++)
            {
                var (pixel, other) = (a.GetPixel(x, y), b.GetPixel(x, y));
                int spread = Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) - Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue));
                if (pixel != other && spread > 100)
                    count++;
            }
        }
        return count;
    }

    private void OpenInformation(int garden, int slot)
    {
        player.Click("GardenManageMenu");
        Assert.Equal(garden, CageManager.instance.currentCageIndex);
        player.Click(CageInfoPopupUIController.instance.animalRow.Children[slot]);
    }

    private void Rename(string name)
    {
        player.Click("AnimalInfo/rename");
        player.Click("MessageBox/Yes");
        player.Run(0.4);
        player.Type(name);
        player.Click("MessageBox/Yes");
    }

    private void Reopen()
    {
        player.Restart();
        player.WaitForGarden();
    }
}
