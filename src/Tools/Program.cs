// Hands the arguments to the tools and exits with their code.
return Vellmoor.Tools.ToolCommands.Run(args, Console.Out);
