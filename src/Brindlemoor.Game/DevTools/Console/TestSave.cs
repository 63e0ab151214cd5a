namespace Brindlemoor.Game.DevTools;

/// <summary>A component to try the typed files with. No file of the game holds one.</summary>
[SerializedBy(typeof(TestSaveSerializer))]
public sealed class TestSave : Component
{
    public static TestSave? Instance { get; private set; }

    public int test = 3;
    public int newInt;

    // A later copy takes itself off; its node stays.
    protected override void Awake()
    {
        if (Instance is null)
            Instance = this;
        else
            Remove();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}

/// <summary>Writes <see cref="TestSave.test"/>, then <see cref="TestSave.newInt"/>.</summary>
public sealed class TestSaveSerializer() : ComponentSerializer<TestSave>(nameof(TestSave.test), nameof(TestSave.newInt));
