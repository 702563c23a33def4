using Duzared.Desktop;

// Before anything is printed: on Windows the game has no terminal of its own.
var isHeard = ParentConsole.Attach();

// The log starts afresh with each game, so a lost file is also reported where it will be seen.
DataFiles.FoundDamaged += message => Console.Error.WriteLine(message);
return GameCommand.Run(args, options => new GameLoop(options).Run(), isHeard ? null : MessageBox.ShowError);
