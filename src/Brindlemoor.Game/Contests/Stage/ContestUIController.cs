namespace Brindlemoor.Game.Contests;

/// <summary>The contest scene's display: the countdown, the start and finish banners, and auto mode's teacher.</summary>
public sealed class ContestUIController : Singleton<ContestUIController>
{
    private const float BannerSeconds = 1.4f;
    private const int LastSoundingNumber = 3;

    /// <summary>The way out, which is offered until the countdown begins.</summary>
    public required Node ContestUI;

    public required Node CounDownUI;
    public required Label CountDownText;

    /// <summary>The banners, by <see cref="ImageTextType"/>.</summary>
    public required Node[] TextSprites;

    public required Node teacherUI;
    public required Image teacherThumnail;
    public required Label teacherTalkBalloonText;
    public required Node talkballoonGO;

    private static ContestManager Manager => ContestManager.instance;
    private static bool TeacherHelps =>
        Manager is { autoMode: true, hasTeacher: true, CurrentContest: not ContestType.graduation };

    public void SetTeacherUI()
    {
        teacherUI.Active = TeacherHelps;
        if (!TeacherHelps)
            return;

        teacherThumnail.Sprite = Art.Get($"portraits/{Manager.teacherType}");
        teacherTalkBalloonText.Text = TextHelper.GetText("contest_teacher_ment");
        talkballoonGO.Hide();
    }

    public void SetTeacherTalk(bool bopen)
    {
        if (TeacherHelps)
            talkballoonGO.Active = bopen;
    }

    public void OpenCounDownUI()
    {
        CloseContestUI();
        CounDownUI.Show();
    }

    public void CloseCounDownUI() => CounDownUI.Hide();

    public void SetCountDown(int num)
    {
        if (num is >= 1 and <= LastSoundingNumber)
            SoundManager.instance.PlayFx($"fx_aniaml_count{num}");

        CloseImageText();
        CountDownText.ShowNumbers(() => NumberText.Of(num));

        // Shown anew, so that each number pops in.
        CounDownUI.Hide();
        CounDownUI.Show();
    }

    /// <summary>Shows a banner, which hides itself again.</summary>
    public void OpenImageText(ImageTextType text)
    {
        SoundManager.instance.PlayFx(text == ImageTextType.start ? "fx_aniaml_start" : "fx_contest_end");
        CloseCounDownUI();
        CloseImageText();
        TextSprites[(int)text].Show();
        Delay(BannerSeconds, CloseImageText);
    }

    public void CloseImageText()
    {
        CancelDelays();
        foreach (var banner in TextSprites)
            banner.Hide();
    }

    public void OpenContestUI() => ContestUI.Show();

    public void CloseContestUI() => ContestUI.Hide();

    /// <summary>Leaves the stage; the way out goes at once, so that a second click or Escape does not leave again.</summary>
    public void returnToMain()
    {
        CloseContestUI();
        Manager.LoadMainScene();
    }

    protected override void Start()
    {
        SetTeacherUI();
        if (Manager.CurrentContest != ContestType.graduation)
            OpenContestUI();
    }

    // Escape is the way out while it is offered, and does nothing else on a stage.
    protected override void Update()
    {
        if (ContestUI.ActiveInHierarchy && Afterimage.BackKeyPressed())
            returnToMain();
    }
}
