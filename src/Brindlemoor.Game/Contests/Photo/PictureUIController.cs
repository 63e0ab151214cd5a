namespace Brindlemoor.Game.Contests;

/// <summary>The photograph that closes a contest: a framed close-up with a title, the place and a remark.</summary>
public sealed class PictureUIController : Singleton<PictureUIController>
{
    public required Node PictureUI;
    public required Node overNextUI_pictureUI;
    public required Label title;
    public required Label ment;
    public required BadgeUI badgeUI;

    /// <summary>What only a winner's photograph has.</summary>
    public required Node celebration;

    private Vector3 cameraposition;

    /// <summary>Aims at a point of the stage. The camera keeps its distance, so <paramref name="z"/> is not used.</summary>
    public void Open(float x, float y, float z)
    {
        cameraposition = new Vector3(x, y, StageCamera.instance.Node.Position.Z);
        Open();
    }

    public void Open() => PictureUI.Show();

    public void Close()
    {
        PictureUI.Hide();
        overNextUI_pictureUI.Hide();
    }

    public void SetTitleText(string text) => title.Text = text;

    public void SetMentText(string text) => ment.Text = text;

    /// <param name="place">0 is first.</param>
    public void ShowPlace(int place)
    {
        badgeUI.SetActive(true);
        badgeUI.SetBadge(place);
        celebration.Active = place == 0;
        SoundManager.instance.PlayFx("fx_stamp");
    }

    /// <summary>The flash, behind which the camera moves.</summary>
    public void OnFadeOut() => StageCamera.instance.CloseUp(cameraposition);

    public void OpenOverMoveNextUI() => overNextUI_pictureUI.Show();

    protected override void Awake() => SetMentText("");
}
