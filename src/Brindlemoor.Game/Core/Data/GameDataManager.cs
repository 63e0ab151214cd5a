namespace Brindlemoor.Game.Core;

/// <summary>Reads the game's tables when its scene wakes. It comes first in every scene.</summary>
public sealed partial class GameDataManager : Singleton<GameDataManager>, IApplicationListener
{
    private const string DataPath = "Data/gamedata.bytes";

    public PersistantPrefKeys persistentPrefKeys;

    public static GameDataManager Instance => instance;

    public GameData gameData { get; } = new();

    public void OnFocus(bool focused) => Platform.OnApplicationFocus(focused);

    protected override void Awake() => TypedFile.DecodeInto(Bundle.ReadAllBytes(DataPath), gameData);
}
