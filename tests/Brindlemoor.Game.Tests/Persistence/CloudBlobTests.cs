/*
 * Covers the blob that bundles save files with account data for the cloud, from packing and
 * unpacking to peeking at the account, and the report sent for a corrupt save. Each test works in
 * its own TestHome, which supplies the data folder, settings, clock and, for the report, the HTTP
 * handler.
 */
using System.Net;
using System.Text.Json;

namespace Brindlemoor.Game.Tests;

public class CloudBlobTests
{
    [Fact]
    public void TheBlobCarriesTheListedFilesThatExistAndTheAccount()
    {
        using var home = new TestHome();
        // Three cases in one: a listed file with content, a listed file that is empty but still
        // carried, and a backup that is not listed and stays out.
        DataFolder.Write("save.gd", [1, 2, 3]);
        DataFolder.Write("animalName.gd", []);
        DataFolder.Write("save_backup0", [4]);

        byte[] blob = PlatformSaveUtil.SerializeSaveData(12, 340);
        Dictionary<string, byte[]> entries = PlatformSaveUtil.DeserializeSaveData(blob)!;

        // The order is that of the blob, not the order in which the files were written, and the
        // account entries follow the files.
        Assert.Equal(["animalName.gd", "save.gd", "__accountLevel", "__accountLevelExp", "__saveDate"], entries.Keys);
        Assert.Equal([1, 2, 3], entries["save.gd"]);
        // The level is stored as a four-byte little-endian integer, so 12 is 0C followed by zeros.
        Assert.Equal([0x0C, 0, 0, 0], entries["__accountLevel"]);
        Assert.Equal(Clock.Now.Ticks, BitConverter.ToInt64(entries["__saveDate"]));
        Assert.Equal((12, 340), PlatformSaveUtil.PeekAccount(blob));
    }

    [Fact]
    public void OnlyPlainFileNamesAreWrittenBack()
    {
        using var home = new TestHome();
        // Empty names, parent folders and both kinds of separator have to be skipped without
        // stopping the valid names around them.
        string[] names = ["save.gd", "", "..", "../escaped", "a\\b", "__saveDate"];

        PlatformSaveUtil.WriteEntriesToFiles(names.ToDictionary(name => name, _ => new byte[1]));

        Assert.Equal(["__saveDate", "save.gd"], DataFolder.List().Select(file => file.Name));
        // "../escaped" would have landed here, one level above the data folder.
        Assert.False(HomeFolder.Exists("escaped"));
    }

    [Fact]
    public void AnythingButABlobPeeksAsNoAccount()
    {
        using var home = new TestHome();
        // A valid serialized object, but its values are strings instead of byte arrays.
        byte[] otherObject = NrbfWriter.Serialize(new Dictionary<string, string> { ["__accountLevel"] = "1" });
        // The right type, but one byte is too short for a level.
        byte[] shortLevel = NrbfWriter.Serialize(new Dictionary<string, byte[]> { ["__accountLevel"] = [1] });
        byte[] blob = PlatformSaveUtil.SerializeSaveData(12, 340);

        Assert.Null(PlatformSaveUtil.DeserializeSaveData(otherObject));
        Assert.All([null, [], otherObject, shortLevel, blob[..^1]], (byte[]? bytes) =>
            Assert.Equal((-1, -1), PlatformSaveUtil.PeekAccount(bytes)));
        // ReadDamaged returns the exception that a read raised, so null means PeekAccount coped
        // with the damage without throwing.
        foreach (byte[] damaged in Samples.Mutations(blob, 1500))
            Assert.Null(Samples.ReadDamaged(() => PlatformSaveUtil.PeekAccount(damaged)));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("http://reports.test/saves/{0}.json", 1)]
    public void TheReportIsPutOnceWhenThereIsAnAddress(string address, int requests)
    {
        var server = new FailingServer();
        using var home = new TestHome(new() { ["saveUrlFormat"] = address }, server);
        var report = CorruptSaveReport.Of([251, 255]);

        var routine = PlatformSaveUtil.ReportCorruptSaveFileSendCoroutine(report.guid, report.ToJson());
        // Nothing else drives the coroutine here, so the loop steps it to its end and pumps
        // between the steps.
        while (routine.MoveNext())
            Outside.Pump();

        // Checked first because Assert.All passes on an empty list. The server answers with an
        // error, so a single request also shows that nothing is retried.
        Assert.Equal(requests, server.Requests.Count);
        Assert.All(server.Requests, request =>
        {
            Assert.Equal($"PUT http://reports.test/saves/{report.guid}.json", request.Line);
            CorruptSaveReport? sent = JsonSerializer.Deserialize<CorruptSaveReport>(request.Body);
            // The bytes 251 and 255 are chosen because their Base64 text holds "+", "/" and
            // padding, which JSON escaping must not alter for the reader.
            Assert.Equal(new CorruptSaveReport(report.guid, "+/8=", "01/01/2024 00:00:00"), sent);
        });
    }

    private sealed class FailingServer : HttpMessageHandler
    {
        public List<(string Line, string Body)> Requests { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            // Reads the body at once, because the request may be disposed of by the time the test
            // looks at it.
            Requests.Add(($"{request.Method} {request.RequestUri}", await request.Content!.ReadAsStringAsync(cancellation)));
            return new HttpResponseMessage(HttpStatusCode.InternalServerError);
        }
    }
}
