namespace Brindlemoor.Game.Garden;

/// <summary>Cross-fades a picture to that of the new season.</summary>
public sealed class AssetChanger : SeasonChanger
{
    public required Image spriteOrigin;

    /// <summary>Indexed by <see cref="SeasonType"/>.</summary>
    public required IReadOnlyList<Sprite?> spriteCollectionList;

    /// <summary>
    /// For a picture without gaps: the new one stays solid under the old, so that nothing shows through the two.
    /// </summary>
    public bool blendsAsTexture;

    private Image oldSeason = null!;

    public void SetSprite(SeasonType season)
    {
        if (Enum.IsDefined(season))
            spriteOrigin.Sprite = spriteCollectionList[(int)season];
    }

    protected override void Awake() => oldSeason = spriteOrigin.Node.Attach(new Image());

    protected override IEnumerator<Wait> FadeTo(SeasonType season, float seconds)
    {
        oldSeason.Sprite = spriteOrigin.Sprite;
        SetSprite(season);
        bool solid = blendsAsTexture || oldSeason.Sprite == spriteOrigin.Sprite;
        return Tween.Over(seconds, t => (spriteOrigin.Alpha, oldSeason.Alpha) = (solid ? 1 : t, 1 - t));
    }

    protected override void Settle(SeasonType season)
    {
        SetSprite(season);
        spriteOrigin.Alpha = 1;
        oldSeason.Sprite = null;
    }
}
