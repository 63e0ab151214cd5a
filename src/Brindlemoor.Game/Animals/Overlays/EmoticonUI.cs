namespace Brindlemoor.Game.Animals;

/// <summary>A balloon that shows the oldest of the emoticons that wait; frames stacked behind it show how many more do.</summary>
public sealed class EmoticonUI : Component
{
    public required Node emoticonGO;

    /// <summary>The frames, from the front one back.</summary>
    public required Node[] emoticonBalloons;
    public required Image emoticonImage;
    public required Label textTime;

    /// <summary>Its fill shows the time that has passed.</summary>
    public required Image mask;
    public required Image additionalImage;

    public List<Emoticon> emoticonList = [];
    public bool isHidemode;

    private (float Start, float Seconds)? countdown;
    private int shownSecond;

    /// <summary>Adds a balloon, in art units, whose tail points down and right at the new node.</summary>
    public static EmoticonUI AddTo(Node parent)
    {
        var node = parent.Add("emoticon");
        var balloon = node.Add("balloon").With(new PopIn(0.25f)).Hidden();
        var body = balloon.Add("body").With(new Bob(0, 3, 1.8f));
        var third = body.AddImage("ui/emoticon_balloon").At(-14, 10).Rotated(14).Node;
        var second = body.AddImage("ui/emoticon_balloon").At(-7, 5).Rotated(7).Node;
        var first = body.AddImage("ui/emoticon_balloon").Node;
        var middle = body.Add("middle").At(-52, 58);
        var dial = middle.AddImage("ui/emoticon_dial");
        dial.FillMode = FillMode.Clockwise;
        return node.Attach(new EmoticonUI
        {
            emoticonGO = balloon,
            emoticonBalloons = [first, second, third],
            mask = dial,
            emoticonImage = middle.AddImage(null, 68).With(new Pulse(0.04f)),
            textTime = middle.AddLabel("time", TextStyle.Small.OverArt).At(0, -44),
            additionalImage = middle.AddImage(null, 76).At(30, 26).With(new PopIn(0.2f)).Hidden(),
        });
    }

    /// <summary>Wishes for food and petting queue up; any other emoticon replaces all.</summary>
    public void open(Emoticon emoticon, float closeTime = -1)
    {
        if (isHidemode)
            return;

        ClearExtras();
        if (!emoticonList.Contains(emoticon))
        {
            if (emoticon is not (Emoticon.eat or Emoticon.pet))
                closeEventEmoticon();
            emoticonGO.Show();
            emoticonList.Add(emoticon);
        }

        UpdateEmoticon();
        if (closeTime > 0)
            Delay(closeTime, closeEventEmoticon);
    }

    public void closeEventEmoticon()
    {
        emoticonList.Clear();
        UpdateEmoticon();
    }

    public void close(Emoticon emoticon)
    {
        emoticonList.Remove(emoticon);
        UpdateEmoticon();
    }

    public void UpdateEmoticon()
    {
        ShowFrames(emoticonList.Count);
        if (emoticonList is [var oldest, ..])
        {
            emoticonImage.Sprite = Art.Get($"emoticons/{oldest}");
        }
        else
        {
            countdown = null;
            emoticonGO.Hide();
        }
    }

    /// <summary>Shows any picture, past the queue.</summary>
    public void OpenSpriteEmoticon(Sprite? sprite, float time)
    {
        ClearExtras();
        emoticonGO.Show();
        ShowFrames(1);
        emoticonImage.Sprite = sprite;
        if (time > 0)
            Delay(time, CloseSpriteEmoticon);
    }

    public void OpenAdditionalImage(Sprite? sprite)
    {
        additionalImage.Sprite = sprite;
        additionalImage.Node.Show();
    }

    public void CloseSpriteEmoticon() => emoticonGO.Hide();

    /// <summary>Emoticons that are opened while it is hidden are lost.</summary>
    public void HideUI(bool hide)
    {
        isHidemode = hide;
        emoticonGO.Active = !hide;
        if (!hide)
            UpdateEmoticon();
    }

    public void StartDisplayTimeCoroutine(float time)
    {
        countdown = (Time.Now, time);
        shownSecond = -1;
        Update();
    }

    public void SetDisplayTime(float remainTime, float originalTime)
    {
        textTime.ShowNumbers(() => TimeHelper.SecondToColonMM_SS(remainTime));
        mask.FillAmount = (originalTime - remainTime) / originalTime;
    }

    protected override void Awake() => ClearExtras();

    // Counted from its start, so that it is still right after the animal was hidden for a while.
    protected override void Update()
    {
        if (countdown is not var (start, seconds) || (int)(Time.Now - start) is var second && second == shownSecond)
            return;

        shownSecond = second;
        if (second >= seconds)
        {
            countdown = null;
            return;
        }

        textTime.ShowNumbers(() => TimeHelper.SecondToColonMM_SS(seconds - second));
        mask.FillAmount = (second + 1) / seconds;
    }

    private void ClearExtras()
    {
        textTime.Text = "";
        mask.FillAmount = 0;
        additionalImage.Node.Hide();
    }

    private void ShowFrames(int count)
    {
        for (int i = 0; i < emoticonBalloons.Length; i++)
            emoticonBalloons[i].Active = i < count;
    }
}
