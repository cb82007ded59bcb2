/*
 * Reads two command-line options, starts the level server with them and keeps it running until it
 * is told to stop. The exit code is 0 after an orderly stop and 1 after one of the failures listed
 * in the catch filter.
 */
using System.CommandLine;
using System.Net.Sockets;
using Brenmoor.LevelServer;
using Microsoft.Data.Sqlite;

var urls = new Option<string>("--urls")
{
    Description = "Where to listen; several addresses are joined by semicolons.",
    DefaultValueFactory = _ => "http://127.0.0.1:8080",
};
var database = new Option<string>("--database")
{
    Description = "The SQLite file that holds the levels.",
    DefaultValueFactory = _ => "levels.db",
};
var command = new RootCommand("The server through which Brenmoor's players share their levels.") { urls, database };
command.SetAction(async (parsed, stopping) =>
{
    try
    {
        // Declared inside the try, so the server is stopped and disposed before a catch block
        // runs, and a listed failure while stopping is reported too.
        await using var server = await Server.Start(parsed.GetRequiredValue(urls), parsed.GetRequiredValue(database));
        Console.WriteLine($"Listening on {string.Join(", ", server.Addresses)}");
        await server.WaitForShutdown(stopping);
        return 0;
    }
    catch (Exception exception) when (
        exception is IOException or SocketException or SqliteException or FormatException or ArgumentException or InvalidOperationException)
    {
        Console.Error.WriteLine($"Brenmoor level server: {exception.Message}");
        return 1;
    }
});
return await command.Parse(args).InvokeAsync();
