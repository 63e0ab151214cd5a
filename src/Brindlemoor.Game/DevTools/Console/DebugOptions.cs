namespace Brindlemoor.Game.DevTools;

/// <summary>
/// The options that the debug console offers: each property as a value to change, each method without arguments as a
/// button. None of the game's own flow reaches them.
/// </summary>
public sealed class DebugOptions
{
    private AnimalType _spawnAnimal;

    /// <summary>The one set of options, made when first used.</summary>
    public static DebugOptions Current => field ??= new DebugOptions();

    /// <summary>The kind that <see cref="spawnAnimal"/> places.</summary>
    public AnimalType selectAnimalType
    {
        get => _spawnAnimal;
        set => _spawnAnimal = value;
    }

    /// <summary>Places the kind as a pupil in the garden in view, whatever the kind, without an arrival or a free place.</summary>
    public void spawnAnimal() => AdminCommand.Spawn(selectAnimalType, AnimalInviteType.normal);

    public void OpenAdmin() => AdminCommand.instance.SetAdminBtn(true);

    /// <summary>Leaves the garden without a save.</summary>
    public void OpenPlatformScene() => SceneManager.Load(PlatformTestLayout.SceneName);

    public void OpenRestartPopup() => SaveLoadManager.OpenLoadErrorPopup();

    public void TestErrorLog() => Log.Error($"Test Error Log at {Clock.Now}");

    public void ToggleAchievementCheck() => AchievementManager.instance.checkMode = !AchievementManager.instance.checkMode;
}
