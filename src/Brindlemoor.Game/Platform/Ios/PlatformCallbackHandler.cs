using System.Buffers.Text;

namespace Brindlemoor.Game.PlatformServices;

/// <summary>Receives the answers of the iOS native side and hands them to the back-end.</summary>
public sealed class PlatformCallbackHandler : Singleton<PlatformCallbackHandler>
{
    public void OnIosSaveResult(string? result)
    {
        Log.Message($"PlatformCallbackHandler.OnIosSaveResult: {result ?? "(null)"}");
        Platform.instance.OnCloudSaveResult(result);
    }

    public void OnIosLoadResult(string? result)
    {
        Log.Message($"PlatformCallbackHandler.OnIosLoadResult: {result ?? "(null)"}");
        Platform.instance.OnCloudLoadResult(result is not null && Base64.IsValid(result) ? Convert.FromBase64String(result) : null);
    }
}
