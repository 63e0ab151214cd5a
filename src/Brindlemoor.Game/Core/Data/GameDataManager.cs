namespace Brindlemoor.Game.Core;

/// <summary>Reads the game's tables when its scene wakes. It comes first in every scene.</summary>
public sealed partial class GameDataManager : Singleton<GameDataManager>
{
    private const string DataPath = "Data/gamedata.bytes";

    public static GameDataManager Instance => instance;

    public GameData gameData { get; } = new();

    protected override void Awake() => TypedFile.DecodeInto(Bundle.ReadAllBytes(DataPath), gameData);
}
