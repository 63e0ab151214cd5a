namespace Brindlemoor.Engine.Tests;

// A C library older than Linux's own call, or a container's filter that refuses it, still leaves the runtime's call, which tells
// a named pipe from a file; where even that is missing, whatever exists is refused unopened.
public sealed class FileKindsTests : IDisposable
{
    private const int NotPermitted = 1;
    private const int NoSuchCall = 38;

    private readonly TemporaryHome home = new();

    public void Dispose()
    {
        FileKinds.Calls = null;
        home.Dispose();
    }

    [Theory]
    [InlineData("no such entry point", true)]
    [InlineData("no C library", true)]
    [InlineData("the call is unknown", true)]
    [InlineData("the call is not permitted", true)]
    [InlineData("not even the runtime's call", false)]
    public void WithoutLinuxsOwnCallAPipeIsNeverTakenForAFileAndPreferencesAreStill(string how, bool told)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Linux's own call.");
        File.WriteAllText(home.PathOf("preferences.json"), """{ "language": 4 }""");
        Brindlemoor.Testing.TestFaces.MakePipe(home.PathOf("pipe"));
        FileKinds.Calls = new OlderSystem(how);

        Assert.Equal(
            [told ? FileKind.Regular : FileKind.Other, FileKind.Other, FileKind.Other, FileKind.Missing],
            new[] { "preferences.json", "pipe", ".", "missing" }.Select(name => FileKinds.Of(home.PathOf(name))));
        Assert.Null(FileKinds.IdentityOf(home.PathOf("preferences.json")));

        home.Open();
        Assert.Equal(told ? 4 : 0, Preferences.GetInt("language"));
        Preferences.SetInt("language", 5);
        Outside.Close();
        Assert.Equal(told, File.ReadAllText(home.PathOf("preferences.json")).Contains('5'));
    }

    /// <summary>Lacks Linux's own call, in one of the ways that older systems do, and the runtime's too where asked.</summary>
    private sealed class OlderSystem(string how) : SystemCalls
    {
        public override (int Result, int Error) Statx(string path, byte[] record) => how switch
        {
            "no C library" => throw new DllNotFoundException("libc"),
            "the call is unknown" => (-1, NoSuchCall),
            "the call is not permitted" => (-1, NotPermitted),
            _ => throw new EntryPointNotFoundException("statx"),
        };

        public override (int Result, int Error) RuntimeStat(string path, byte[] record) =>
            how == "not even the runtime's call" ? throw new EntryPointNotFoundException("stat") : base.RuntimeStat(path, record);
    }
}
