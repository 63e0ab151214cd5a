/*
 * Walks through the developer screens by their own controls. One key both opens and closes the
 * console, so the presses have to stay in step with its state, and the platform scene comes last
 * because it replaces the garden's scene.
 */
namespace Brindlemoor.Playtest;

/// <summary>The debug console, both pages of the cheat panel and the platform test scene.</summary>
public sealed class DevToolsTour : IGalleryTour
{
    public void Walk(Player player)
    {
        player.StartSettledGame();
        player.PressKey(DebugConsole.OpenKey);
        player.Run(0.5);
        player.Shot("debug_console");
        player.Click("DebugConsole/OpenAdmin");
        // Closes the console again, so that it does not cover the panel.
        player.PressKey(DebugConsole.OpenKey);

        player.Click("adminButton");
        player.Run(0.8);
        player.Shot("cheats");
        player.Click("animalsTab");
        player.Run(0.5);
        player.Shot("cheats_animals");
        player.Escape();

        player.PressKey(DebugConsole.OpenKey);
        player.Run(0.3);
        player.Click("DebugConsole/OpenPlatformScene");
        // Waits for the scene's name and not a fixed time, so the picture cannot be of the old
        // scene.
        player.WaitUntil(() => SceneManager.CurrentName == "platform");
        player.Run(0.8);
        player.Shot("platform_test");
    }
}
