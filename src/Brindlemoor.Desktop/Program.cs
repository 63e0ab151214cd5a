using Brindlemoor.Game;
using Brindlemoor.Game.Persistence;

namespace Brindlemoor.Desktop;

internal static class Program
{
    private const int StartingWidth = 1280;
    private const int StartingHeight = 720;
    private const int EndedUnsaved = 3;

    /// <summary>
    /// What the program ends with after the game has quit: a system that ended the game unasked, or a player who chose to,
    /// learns that its last changes are lost.
    /// </summary>
    internal static int ExitCode => SaveLoadManager.HasUnsavedChanges ? EndedUnsaved : 0;

    private static int Main()
    {
        try
        {
            SDL_SetAppMetadata(DesktopSystem.GameName, Application.Version, DesktopSystem.GameName);

            // The window comes first, still hidden, so that a start without a display touches no file.
            using var window = new GlWindow(DesktopSystem.GameName, StartingWidth, StartingHeight);
            Outside.Open(DesktopSystem.Describe());
            using var host = new DesktopHost(window, GameScenes.All);
            host.Run();
            return ExitCode;
        }
        catch (StartupException failure)
        {
            DesktopSystem.ReportFailure(failure.Message);
            return 1;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            DesktopSystem.ReportFailure($"The game had to stop: {exception.GetBaseException().Message}");
            return 2;
        }
        finally
        {
            Outside.Close();
        }
    }
}
