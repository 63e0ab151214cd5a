/*
 * Turns the command line into one command, whose result becomes the exit code. The first word
 * picks a case, and guards parse numbers and options before the command runs. Whatever fits no
 * case, such as a round count that is no number, ends in the usage text.
 */
using Brindlemoor.Tools;

// kill-test takes its rounds as the seed too: 20 rounds draw from seed 20, so a repeat draws the
// same random fractions.
return args switch
{
    ["gallery", string folder, .. var options] when !folder.StartsWith('-') && GalleryCommand.Parse(folder, options) is { } gallery => gallery.Run(),
    ["bench", .. var options] when BenchCommand.Parse(options) is { } bench => bench.Run(),
    ["settle-save", string home] => SaveCommands.Settle(home),
    ["show-save", string home] => SaveCommands.Show(home),
    ["heavy-save", string home, string word] => SaveCommands.WriteHeavy(home, word),
    ["monkey", string inputs, string seed] when int.TryParse(inputs, out int count) && int.TryParse(seed, out int number) =>
        MonkeyCommand.Run(count, number),
    ["kill-test", string program, string home, string rounds] when int.TryParse(rounds, out int count) =>
        KillCommand.Run(program, home, count, seed: count),
    ["fuzz-saves", .. var options] when SaveCommands.ParseFuzz(options) is var (count, seed) => SaveCommands.Fuzz(count, seed),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: gallery DIR [--language NAME] [--size WxH] [--tour NAME]");
    Console.Error.WriteLine("       bench [--frames N] [--case NAME] [--size WxH]");
    Console.Error.WriteLine("       settle-save HOME | show-save HOME | heavy-save HOME coupon|version|empty");
    Console.Error.WriteLine("       monkey INPUTS SEED");
    Console.Error.WriteLine("       kill-test PROGRAM.dll HOME ROUNDS");
    Console.Error.WriteLine("       fuzz-saves [COUNT [SEED]]");
    // Differs from the 1 that monkey or kill-test returns when its check fails.
    return 2;
}
