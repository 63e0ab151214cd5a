namespace Brindlemoor.Game.Core;

/// <summary>Sprites by name, from one or more art folders; the first folder that has the name wins.</summary>
public sealed class NamedSpriteList(params string[] folders)
{
    public IReadOnlyList<Sprite> spriteList => field ??= [.. folders.SelectMany(Art.InFolder)];

    public Sprite? get(string ObjName) => NamedAssets.Find(spriteList, sprite => sprite.Name, ObjName);

    public Sprite? GetRandom() => spriteList.Count > 0 ? Rng.Pick(spriteList) : null;
}
