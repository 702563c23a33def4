using Duzared.Desktop;

return GameCommand.Run(args, options => new GameLoop(options).Run());
