namespace Brindlemoor.Game.Core;

/// <summary>The clips of an audio folder by name.</summary>
public sealed class NamedSoundList(string folder)
{
    public IReadOnlyList<AudioClip> soundList => field ??= AudioClip.List(folder);

    public AudioClip? get(string ObjName) => NamedAssets.Find(soundList, clip => clip.Name, ObjName);
}
