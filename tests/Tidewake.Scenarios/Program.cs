/*
 * Defines the command line, gathers its values into one RunOptions and hands them to one of two
 * ways of playing. Normally the names are matched to scenarios and ScenarioRunner takes the whole
 * list. With the hidden --play, ScenarioProcess plays a single named scenario in this process on
 * the given data folder. The result of either becomes the exit code.
 */
using System.CommandLine;
using Tidewake.Scenarios;

var name = new Argument<string[]>("name")
{
    Description = "\"all\", \"main\", \"windowed\", or parts of scenarios' or their classes' names",
    Arity = ArgumentArity.OneOrMore,
};
var show = new Option<string?>("--show") { Description = "Play in a window and save the pictures in this folder" };
var size = new Option<string>("--size") { Description = "The window's size", DefaultValueFactory = _ => "1280x720" };
var log = new Option<bool>("--log") { Description = "Print the game's whole log" };
var isLong = new Option<bool>("--long") { Description = "Play the long form of a scenario that has one" };
var seed = new Option<int>("--seed")
{
    Description =
        "Add this to the seeds of what a scenario does at random, such as the monkey's clicks and the server's dice in the battles that a scenario does not seed",
};
var language = new Option<string?>("--language")
{
    Description = "Play on a device that speaks this language: EN, CHS, CHT, KOR, JP, RU, DE, ES, FR, IT, PTBR or TR",
};
// Runs while the line is parsed, so a wrong language is reported as a usage error before anything
// starts. A missing language passes, and the action later parses only values accepted here.
language.Validators.Add(result =>
{
    if (result.GetValueOrDefault<string?>() is { } given && !DeviceLanguage.IsOne(given))
        result.AddError($"\"{given}\" is none of the game's languages that a device can speak.");
});
var checksLanguage = new Option<bool>("--check-language")
{
    Description = "Read each picture for English left over, raw keys and texts that do not fit, and report them",
};
var play = new Option<string?>("--play")
{
    Description = "Play exactly this scenario here, with this data folder",
    Hidden = true,
};

var server = new Option<string?>("--server")
{
    Description = "Play on the server at this address, which another process runs",
    Hidden = true,
};

var cache = new Option<string?>("--cache")
{
    Description = "Keep what the game can make again in this folder, which other games of the run share",
    Hidden = true,
};

var command = new RootCommand("Plays the game as a person does.")
{
    name,
    show,
    size,
    log,
    isLong,
    seed,
    language,
    checksLanguage,
    play,
    server,
    cache,
};
command.SetAction(given =>
{
    MemoryLog.Start();
    // The values go by position. Neighbours of one type, such as the log and long switches, could
    // be swapped without a compile error.
    var options = new RunOptions(
        given.GetValue(show),
        given.GetRequiredValue(size),
        given.GetValue(log),
        given.GetValue(isLong),
        given.GetValue(server) is { } address ? new Uri(address) : null,
        given.GetValue(cache),
        given.GetValue(language) is { } spoken ? DeviceLanguage.Parse(spoken) : null,
        given.GetValue(checksLanguage),
        given.GetValue(seed)
    );
    // With --play, Single throws unless exactly one name is given. Otherwise several parts may
    // match one scenario, as "Stores" and "coupons" both match the coupon scenario, and DistinctBy
    // keeps it from being played twice.
    return given.GetValue(play) is { } dataFolder
        ? ScenarioProcess.Play(Scenario.Named(given.GetRequiredValue(name).Single()), dataFolder, options)
        : ScenarioRunner.Run(
            [.. given.GetRequiredValue(name).SelectMany(Scenario.Matching).DistinctBy(scenario => scenario.Name)],
            options
        );
});
return command.Parse(args).Invoke();
