/*
 * Builds a command line with three subcommands and runs the one that the arguments name. An action
 * takes its options from the parse result and passes them to a command object, which does the
 * work. What Invoke returns becomes the exit code of the process.
 */
using System.CommandLine;
using Brenmoor.LevelMaker;

// Recursive lets the option stand after a subcommand as well, so it is declared once on the root.
var content = new Option<DirectoryInfo>("--content") { Description = "The content folder, if not the repository's.", Recursive = true };

var seed = new Option<int>("--seed") { Description = "The same seed gives the same levels.", DefaultValueFactory = _ => 1 };
var make = new Command("make", "Makes all levels, their lists and the pixel pictures anew.") { seed };
make.SetAction(line => new MakeCommand(line.GetValue(seed), Console.Out).Run(ContentOf(line)));

var grades = new Option<bool>("--grades") { Description = "Also prints each board's size, grade, hardest technique and time." };
var check = new Command("check", "Verifies the levels and lists; the exit code is 1 when there is a fault.") { grades };
check.SetAction(line => new CheckCommand(ContentOf(line), Console.Out).Run(line.GetValue(grades)));

var validate = new Command("validate", "Plays every level of every list by its hints; the exit code is 1 at the first that is not won.");
validate.SetAction(line => new ValidateCommand(ContentOf(line), Console.Out).Run());

return new RootCommand("Makes and checks Brenmoor's levels.") { content, make, check, validate }.Parse(args).Invoke();

ContentFolder ContentOf(ParseResult line) => line.GetValue(content) is { } folder ? new ContentFolder(folder.FullName) : ContentFolder.Locate();
