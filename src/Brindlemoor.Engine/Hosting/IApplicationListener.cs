namespace Brindlemoor.Engine.Hosting;

/// <summary>A component that hears what happens to the program, while its node is shown.</summary>
public interface IApplicationListener
{
    /// <summary>The window was minimised or restored. No frame runs in between.</summary>
    void OnPause(bool paused) { }

    void OnFocus(bool focused) { }

    /// <summary>The program is ending; the scene is still whole.</summary>
    void OnQuit() { }

    void OnResize() { }
}
