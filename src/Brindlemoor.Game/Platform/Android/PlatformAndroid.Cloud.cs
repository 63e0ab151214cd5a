/*
 * Peeks at, writes and loads the one cloud save. Each operation gets the SavedGames client, opens
 * the save through Open and goes on in callbacks, which read the bytes or commit a prepared blob.
 * A step starts only if the one before reported Success; otherwise the chain ends, with an error
 * popup for saving and loading and with -1, -1 for the peek. PlatformSaveUtil prepares, parses and
 * applies the data and shows the popups.
 */
namespace Brindlemoor.Game.PlatformServices;

// The one saved game in the cloud.
public sealed partial class PlatformAndroid
{
    public static void Open(
        SavedGameClient savedGameClient,
        bool useAutomaticResolution,
        SavedGameClient.ConflictCallback? conflictCallback,
        Action<SavedGameRequestStatus, SavedGameMetadata> completedCallback)
    {
        const string Name = PlatformSaveUtil.remoteSaveFileName;
        // The conflict callback counts only when automatic resolution is off. Without a callback
        // nobody could decide a conflict, so the client resolves it by itself.
        if (useAutomaticResolution || conflictCallback is null)
            savedGameClient.OpenWithAutomaticConflictResolution(Name, completedCallback);
        else
            savedGameClient.OpenWithManualConflictResolution(Name, conflictCallback, completedCallback);
    }

    /// <summary>
    /// Answers with the level and experience of the cloud save, or with -1, -1 on the failures
    /// handled here. The answer can come before this method returns, as when the player is not
    /// signed in, or later from a callback.
    /// </summary>
    public void GetCloudLastSavedMetadataAsync(Action<int, int>? onPeekResult)
    {
        const string Step = "GetCloudSavedAccountData";
        // Tested before the client, so a missing client is logged as an error only for a player
        // who is signed in.
        if (!Social.localUser.authenticated)
            Fail(Log.Message, "not authenticated");
        else if (GameServices.SavedGames is not { } client)
            Fail(Log.Error, "savedGameClient null");
        else
            Open(client, true, PlatformSaveUtil.OnSavedGameOpenedAndReadConflictResolve, (status, game) => Opened(client, status, game));

        void Opened(SavedGameClient client, SavedGameRequestStatus status, SavedGameMetadata game)
        {
            if (status != SavedGameRequestStatus.Success)
            {
                Fail(Log.Error, $"OpenWithAutomaticConflictResolution error! - {status}");
                return;
            }
            Log.Message($"{Step}: Save game open (read) success! Filename: {game.Filename}");
            client.ReadBinaryData(game, Read);
        }

        void Read(SavedGameRequestStatus status, byte[] data)
        {
            if (status != SavedGameRequestStatus.Success)
            {
                Fail(Log.Message, $"ReadBinaryData error! - {status}");
                return;
            }
            Log.Message($"{Step} success! - Data size: {data.Length} bytes");
            var account = PlatformSaveUtil.PeekAccount(data);
            // A successful read does not mean that the content is usable: NoAccount stands for
            // data without a readable account and becomes the same -1, -1.
            if (account == PlatformSaveUtil.NoAccount)
                Fail(Log.Message, "Exception at deserialization");
            else
                onPeekResult?.Invoke(account.Level, account.Exp);
        }

        // Ends a failed peek. The caller is told as well as the log, so it does not wait for an
        // answer that never comes; the log function sets the severity.
        void Fail(Action<string> log, string why)
        {
            log($"{Step}: {why}");
            onPeekResult?.Invoke(-1, -1);
        }
    }

    public void ExecuteCloudSave()
    {
        // Without a blob the save ends here, before the cloud is touched. The blob is made before
        // the save is opened, so progress made while the callback is awaited is not part of it.
        if (PlatformSaveUtil.PrepareUpload() is not { } blob)
            return;
        if (GameServices.SavedGames is not { } client)
        {
            PlatformSaveUtil.ShowSaveErrorPopup("OnClick_cloudSave: savedGameClient null");
            return;
        }
        Open(client, true, PlatformSaveUtil.OnSavedGameOpenedAndWriteConflictResolve, (status, game) =>
        {
            if (status != SavedGameRequestStatus.Success)
            {
                PlatformSaveUtil.ShowSaveErrorPopup($"OnSavedGameOpenedAndWrite: Save game open (write) failed! - {status}");
                return;
            }
            Log.Message($"OnSavedGameOpenedAndWrite: Save game open (write) success! Filename: {game.Filename}");
            (int level, int exp) = PlatformSaveUtil.PeekAccount(blob);
            // The description is taken from the blob and not from the running game, so it matches
            // what is stored, for example "Level 12 (Exp 340)". The with expression makes a
            // changed copy and leaves the opened metadata as it was.
            client.CommitUpdate(game with { Description = $"Level {level} (Exp {exp})" }, blob, OnSavedGameWritten);
        });
    }

    public void ExecuteCloudLoad()
    {
        // Shown before anything can fail; each failure below then shows the error popup.
        PlatformSaveUtil.ShowLoadProgressPopup();
        if (GameServices.SavedGames is not { } client)
        {
            PlatformSaveUtil.ShowLoadErrorPopup("OnClick_cloudLoad: savedGameClient null");
            return;
        }
        Open(client, true, PlatformSaveUtil.OnSavedGameOpenedAndReadConflictResolve, (status, game) =>
        {
            if (status != SavedGameRequestStatus.Success)
            {
                PlatformSaveUtil.ShowLoadErrorPopup("OnSavedGameOpenedAndRead: status != SavedGameRequestStatus.Success");
                return;
            }
            Log.Message($"Save game open (read) success! Filename: {game.Filename}");
            client.ReadBinaryData(game, OnSavedGameDataRead);
        });
    }

    private static void OnSavedGameWritten(SavedGameRequestStatus status, SavedGameMetadata game)
    {
        // Only this status confirms the save: opening it successfully does not mean that the blob
        // was stored.
        if (status == SavedGameRequestStatus.Success)
            PlatformSaveUtil.ShowSaveResultPopup();
        else
            PlatformSaveUtil.ShowSaveErrorPopup($"OnSavedGameWritten: OnSavedGameWritten failed! - {status}");
    }

    private static void OnSavedGameDataRead(SavedGameRequestStatus status, byte[] data)
    {
        if (status != SavedGameRequestStatus.Success)
        {
            PlatformSaveUtil.ShowLoadErrorPopup($"OnSavedGameDataRead: failed! - {status}");
            return;
        }
        Log.Message($"OnSavedGameDataRead success! - Data size: {data.Length} bytes");
        // Success covers the transfer only. LoadDownloaded gets the raw bytes, along with the text
        // for a damaged save.
        PlatformSaveUtil.LoadDownloaded(data, TextHelper.GetText("platform_load_damaged_popup"));
    }
}
