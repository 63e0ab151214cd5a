/*
 * Holds the wish buttons and passes presses on as slot numbers. Open fills the panel, after which
 * the contest switches the whole row on and off and the suitors listen to AnswerBtnTouched. A slot
 * is also the index into the sprite list, so it can be compared directly with the contest's
 * currentAnswer.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>The player's answer panel in the love contest: a button for each wish.</summary>
public sealed class LoveContestBtnUIController : Singleton<LoveContestBtnUIController>
{
    public required Node LoveContestBtnUI;
    public required Node btnParent;
    public required Template<RhythmBtn> touchBtnPrefab;
    public readonly List<RhythmBtn> RhythmBtns = [];

    /// <summary>Gives the slot of the pressed button.</summary>
    public event Action<int>? AnswerBtnTouched;

    /// <summary>
    /// Needs at least num sprites. It adds to the buttons already there, so it is to be called once
    /// per contest.
    /// </summary>
    public void Open(int num, Sprite?[] spritelist)
    {
        LoveContestBtnUI.Show();
        for (int slot = 0; slot < num; slot++)
        {
            var wish = touchBtnPrefab.Spawn(btnParent);
            wish.button.Named($"Wish{slot}");
            wish.icon.Sprite = spritelist[slot];
            wish.SetBtn(OnBtnTouched, slot);
            RhythmBtns.Add(wish);
        }
    }

    public void OnBtnTouched(int index)
    {
        Log.Message(index.ToString());
        AnswerBtnTouched?.Invoke(index);
    }

    public void SetBtnsInteractable(bool interactable) => RhythmBtns.ForEach(wish => wish.SetInteractable(interactable));

    public void SetBtnsTouchTimeEffect(float interval) => RhythmBtns.ForEach(wish => wish.SetTouchTimeEffect(interval));

    protected override void Awake() => LoveContestBtnUI.Hide();
}
