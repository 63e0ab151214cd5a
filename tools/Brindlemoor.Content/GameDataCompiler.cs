namespace Brindlemoor.Content;

/// <summary>Builds the game's tables from the CSV files of a content folder, and remembers where each row came from.</summary>
public sealed class GameDataCompiler
{
    private readonly Dictionary<object, SourceLine> origins = new(ReferenceEqualityComparer.Instance);
    private readonly TextTableReader texts;

    public GameDataCompiler(string contentFolder, Problems problems)
    {
        ContentFolder = contentFolder;
        Problems = problems;
        new TableReader(Data, origins, problems).Read(Path.Combine(contentFolder, "tables"));
        texts = new TextTableReader(Data, origins, problems);
        texts.Read(Path.Combine(contentFolder, "text"));
    }

    public string ContentFolder { get; }
    public Problems Problems { get; }
    public GameData Data { get; } = new();

    public static GameData CompileAndCheck(string contentFolder, Problems problems)
    {
        var compiler = new GameDataCompiler(contentFolder, problems);

        // A row that could not be read would only show up again as dangling references.
        if (problems.All.Count == 0)
            new ReferenceChecks(compiler).Run();
        compiler.texts.ReportUntranslated();

        return compiler.Data;
    }

    public SourceLine OriginOf(object row) => origins[row];
}
