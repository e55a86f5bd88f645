/*
 * Turns one command line into one release. Each subcommand passes its own publish step to
 * Publishing, which wraps it in an action that runs once parsing has picked that subcommand. The
 * action builds a publisher over the "server" folder inside the data folder, prints the version
 * that the step returns and sets the exit code.
 */
using System.CommandLine;
using System.ComponentModel;
using Tidewake.Engine.Core;
using Tidewake.Publisher;

// Being recursive, the option is also accepted after a subcommand's name, and its default lets
// GetRequiredValue succeed when it is omitted.
var data = new Option<string>("--data")
{
    Description = "The data folder that the game or its server is started with.",
    DefaultValueFactory = _ => Application.DataPath,
    Recursive = true,
};
var assets = new Argument<DirectoryInfo>("folder")
{
    Description = "Pictures and texts, each under its resource path.",
}.AcceptExistingOnly();
var scripts = new Argument<DirectoryInfo>("folder")
{
    Description = "Patch scripts, starting at main.lua.",
}.AcceptExistingOnly();

Log.Written += entry =>
{
    if (entry.Level == LogLevel.Error)
        Console.Error.WriteLine(entry.Message);
};
var root = new RootCommand("Publishes a release for the game to fetch at its next start.")
{
    data,
    Publishing(new("assets", "Publishes a resource package. It needs the 7z program.") { assets }, (publisher, given) =>
        publisher.PublishPackage(given.GetRequiredValue(assets).FullName)
    ),
    Publishing(new("design", "Publishes the design sheets and texts as they are now."), (publisher, _) =>
        publisher.PublishDesignData()
    ),
    Publishing(new("scripts", "Publishes a signed script bundle.") { scripts }, (publisher, given) =>
        publisher.PublishScripts(given.GetRequiredValue(scripts).FullName)
    ),
};
return root.Parse(args).Invoke();

Command Publishing(Command command, Func<ReleasePublisher, ParseResult, uint> publish)
{
    command.SetAction(given =>
    {
        // Win32Exception is what starting a program throws when its executable, such as 7z, can't
        // be found.
        try
        {
            var folder = given.GetRequiredValue(data);
            var version = publish(new ReleasePublisher(Path.Combine(folder, "server")), given);
            Console.WriteLine($"Published {command.Name} version {version}.");
            return 0;
        }
        catch (Exception e)
            when (e is IOException or InvalidDataException or UnauthorizedAccessException or Win32Exception)
        {
            // Publish methods advance the store's version last, so after an earlier failure at
            // version 5 the next attempt takes 6 again.
            Console.Error.WriteLine("Nothing was published. " + e.Message);
            return 1;
        }
    });
    return command;
}
