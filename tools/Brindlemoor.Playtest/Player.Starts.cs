namespace Brindlemoor.Playtest;

// The two places at which most plays begin.
public sealed partial class Player
{
    private const double QuickFrame = 0.2;

    /// <summary>
    /// Waits through the splash until the garden's scene has started. The notice that the splash shows first in Korean is
    /// answered with yes, as a player would.
    /// </summary>
    public void WaitForGarden()
    {
        WaitUntil(
            () =>
            {
                if (CanClick("MessageBox/Yes"))
                    Click("MessageBox/Yes");
                return SceneManager.CurrentName == "main";
            },
            frameSeconds: QuickFrame);
        Step();
    }

    /// <summary>
    /// Plays a first start through the prologue and the welcome, until the fox is there and the interface is back.
    /// </summary>
    public void StartNewGame()
    {
        WaitForGarden();
        WaitUntil(() => EventDialogManager.instance.IsPlaying, frameSeconds: QuickFrame);
        ReadDialog();
        WaitUntil(() => CageManager.instance.GetTotalAnimalNum() == 1);
        Run(1, QuickFrame);
    }

    /// <summary>Clicks through the dialog that is playing.</summary>
    public void ReadDialog() =>
        WaitUntil(
            () =>
            {
                if (CanClick("MoveNext"))
                    Click(MiddleOf(FindAll("MoveNext").First()));
                return !EventDialogManager.instance.IsPlaying;
            },
            seconds: 120,
            QuickFrame);

    /// <summary>Takes the game that is loaded past its tutorial, as <see cref="StartSettledGame"/> does, and saves it.</summary>
    public void SettleLoadedGame()
    {
        SaveFormats.SaveToDiskAES(SettledGame.Settle(), SaveLoadManager.NORMAL_SAVENAME);
        SceneManager.Load("main");
        Run(1, QuickFrame);
    }

    /// <summary>
    /// Loads a game whose tutorial is over: every menu open, gold, gems and food to spend, a strawberry tree, and a fox, a
    /// rabbit and a bear who have eaten. No window is open.
    /// </summary>
    /// <param name="arrange">Changes the save before it is loaded.</param>
    /// <param name="write">Writes it in an older form.</param>
    public void StartSettledGame(Action<SaveData>? arrange = null, Action<SaveData, string>? write = null)
    {
        SceneManager.Load("main");
        Step();
        var save = SettledGame.Make();
        arrange?.Invoke(save);
        (write ?? SaveFormats.SaveToDiskAES)(save, SaveLoadManager.NORMAL_SAVENAME);
        SceneManager.Load("main");
        Run(1, QuickFrame);
    }
}
