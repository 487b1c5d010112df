/*
 * Gathers the generators under one command line; the arguments choose which one runs, and its
 * result becomes the exit code.
 */
using System.CommandLine;
using Vorlane.Content.Levels;
using Vorlane.Content.Scenery;
using Vorlane.Content.Sound;

var root = new RootCommand("Makes the game's levels, word list, scenery and sound from fixed seeds.");
root.Subcommands.Add(LevelsCommand.Create());
root.Subcommands.Add(SceneryCommand.Create());
root.Subcommands.Add(SoundCommand.Create());

return root.Parse(args).Invoke();
