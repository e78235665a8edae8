namespace VuziDadori.Server;

/// <summary>A wrong option, setting, port or folder, told in one sentence for whoever runs the server.</summary>
public sealed class SetupException(string message, Exception? cause = null) : Exception(message, cause);
