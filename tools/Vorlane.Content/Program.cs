using System.CommandLine;

var root = new RootCommand("Makes the game's levels, word list, scenery and sound from fixed seeds.");

return root.Parse(args).Invoke();
