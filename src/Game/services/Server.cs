namespace Vellmoor.Managers;

/// <summary>Holds the place of a game server. The game is single-player and asks nothing of it.</summary>
public sealed class Server;
