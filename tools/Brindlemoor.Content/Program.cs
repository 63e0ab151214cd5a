using Brindlemoor.Content;
using Brindlemoor.Content.Drawings;

// Each command turns the content folder into one file. The project file runs them after every build.
var problems = new Problems();
byte[] compiled;
switch (args)
{
    case ["tables", string content, _]:
        compiled = TypedFile.Encode(GameDataCompiler.CompileAndCheck(Path.GetFullPath(content), problems));
        break;
    case ["art", string content, string cache, _]:
        compiled = ArtCompiler.Compile(Path.GetFullPath(content), cache, problems);
        break;
    default:
        Console.Error.WriteLine("usage: Brindlemoor.Content tables CONTENT OUTPUT | art CONTENT CACHE OUTPUT");
        return 2;
}

foreach (Problem problem in problems.All)
    Console.Error.WriteLine(problem);
if (problems.All.Count > 0)
    return 1;

// Another build may be copying the file, and an interrupted one must not leave half of it looking up to date.
string output = Path.GetFullPath(args[^1]);
string temporary = $"{output}.{Environment.ProcessId}.tmp";
Directory.CreateDirectory(Path.GetDirectoryName(output)!);
File.WriteAllBytes(temporary, compiled);
File.Move(temporary, output, overwrite: true);
return 0;
