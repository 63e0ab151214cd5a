/*
 * Keeps saved games as JSON files in one folder of the local store, and answers open, read and
 * write requests through GameServices.Serve. The connection is tested when the answer runs, not
 * when the request is made, so a sign-out in between counts. Opening looks for an unmerged version
 * beside the stored one and lets a callback choose; Settle then stores the choice. Reading and
 * committing use the stored file alone.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>
/// The saved games of the Android game services, one file each. A second file that ends in ".unmerged" is a version from
/// another device, and opening the game settles that conflict.
/// </summary>
public sealed class SavedGameClient
{
    private const string Folder = "saved-games";
    private const string Stored = ".json";
    private const string Unmerged = ".unmerged";

    /// <summary>Passes the version to keep to <paramref name="resolver"/>.</summary>
    public delegate void ConflictCallback(Action<SavedGame> resolver, SavedGame stored, SavedGame unmerged);

    /// <summary>
    /// Sign-in is tested before the network, so a player who is both signed out and offline gets
    /// AuthenticationError.
    /// </summary>
    private static SavedGameRequestStatus Connection =>
        !Social.localUser.authenticated ? SavedGameRequestStatus.AuthenticationError
        : !Platform.IsOnline ? SavedGameRequestStatus.NetworkError
        : SavedGameRequestStatus.Success;

    /// <summary>A conflict is settled in favour of the version that was there first.</summary>
    public void OpenWithAutomaticConflictResolution(string name, Action<SavedGameRequestStatus, SavedGameMetadata> done) =>
        OpenWithManualConflictResolution(name, (resolver, stored, _) => resolver(stored), done);

    public void OpenWithManualConflictResolution(
        string name, ConflictCallback onConflict, Action<SavedGameRequestStatus, SavedGameMetadata> done) =>
        GameServices.Serve($"open {name}", () =>
        {
            var stored = Load(name);
            // Without a connection a conflict stays untouched. With one, done waits until the
            // callback calls its resolver, and a callback that does not call it leaves the request
            // unanswered.
            if (Connection == SavedGameRequestStatus.Success && LoadVersion(name, Unmerged) is { } unmerged)
                onConflict(kept => done(Settle(name, kept), kept.Metadata), stored, unmerged);
            else
                done(Connection, stored.Metadata);
        });

    /// <summary>A game that was never written has no bytes.</summary>
    public void ReadBinaryData(SavedGameMetadata game, Action<SavedGameRequestStatus, byte[]> done) =>
        GameServices.Serve($"read {game.Filename}", () => done(Connection, Load(game.Filename).Data));

    public void CommitUpdate(SavedGameMetadata updated, byte[] data, Action<SavedGameRequestStatus, SavedGameMetadata> done) =>
        GameServices.Serve($"write {updated.Filename}", () => done(Store(updated.Filename, new SavedGame(updated, data)), updated));

    public void ShowSelectSavedGameUI(
        string title, int mostShown, bool mayCreate, bool mayDelete, Action<SavedGameSelection, SavedGameMetadata?> done)
    {
        if (!Social.localUser.authenticated)
        {
            GameServices.Serve("pick a saved game", () => done(SavedGameSelection.AuthenticationError, null));
            return;
        }
        string[] names = [.. StoredNames()];
        // The cut to mostShown comes before the row for a new game, so with 8 games, a limit of 5
        // and mayCreate the list has 6 rows.
        List<ServicesListScreen.Row> rows =
            [.. names.Take(mostShown).Select(name => RowOf("cloud_load", Load(name).Metadata, mayDelete))];
        if (mayCreate)
            rows.Add(RowOf("plus", new SavedGameMetadata($"game-{Clock.Now:yyyyMMddHHmmss}"), deletable: false));
        // Choosing a row replaces the dismissal action, so done gets Selected or Closed for one
        // opening, not both.
        ServicesListScreen.instance.Open(title, "cloud_load", rows, onDismissed: () => done(SavedGameSelection.Closed, null));

        ServicesListScreen.Row RowOf(string icon, SavedGameMetadata game, bool deletable) => new(icon, game.Filename, game.Description)
        {
            Choose = () => done(SavedGameSelection.Selected, game),
            Delete = deletable ? () => File.Delete(LocalStore.PathOf(FileOf(game.Filename, Stored))) : null,
        };
    }

    private static string FileOf(string name, string version) => $"{Folder}/{name}{version}";

    /// <summary>
    /// Creating the folder first makes a first run give an empty list instead of an error.
    /// </summary>
    private static IEnumerable<string> StoredNames() =>
        Directory.CreateDirectory(LocalStore.PathOf(Folder)).EnumerateFiles("*" + Stored)
            .Select(file => Path.GetFileNameWithoutExtension(file.Name))
            .Order();

    /// <summary>
    /// The name asked for replaces the one inside the file, so the metadata leads back to the file
    /// it came from. A file without metadata or data counts as missing.
    /// </summary>
    private static SavedGame? LoadVersion(string name, string version) =>
        LocalStore.ReadJson<SavedGame>(FileOf(name, version)) is { Metadata: not null, Data: not null } game
            ? game with { Metadata = game.Metadata with { Filename = name } }
            : null;

    private static SavedGame Load(string name) => LoadVersion(name, Stored) ?? new SavedGame(new SavedGameMetadata(name), []);

    private static SavedGameRequestStatus Store(string name, SavedGame game) =>
        Connection != SavedGameRequestStatus.Success || LocalStore.WriteJson(FileOf(name, Stored), game)
            ? Connection
            : SavedGameRequestStatus.InternalError;

    private static SavedGameRequestStatus Settle(string name, SavedGame kept)
    {
        var status = Store(name, kept);
        // The unmerged file goes only once the kept version is stored; after a failed write the
        // conflict is still there for the next opening.
        if (status == SavedGameRequestStatus.Success)
            File.Delete(LocalStore.PathOf(FileOf(name, Unmerged)));
        return status;
    }
}
