using Duzared.Desktop;

// The log starts afresh with each game, so a lost file is also reported where it will be seen.
DataFiles.FoundDamaged += Console.Error.WriteLine;
return GameCommand.Run(args, options => new GameLoop(options).Run());
