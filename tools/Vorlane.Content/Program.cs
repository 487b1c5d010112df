using System.CommandLine;
using Vorlane.Content.Levels;

var root = new RootCommand("Makes the game's levels, word list, scenery and sound from fixed seeds.");
root.Subcommands.Add(LevelsCommand.Create());

return root.Parse(args).Invoke();
