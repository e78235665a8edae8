/*
 * Passes the arguments and console streams to ServerCommand, whose result becomes the exit code.
 */
using VuziDadori.Server.Hosting;

namespace VuziDadori.Server;

static class Program
{
    static Task<int> Main(string[] args) => ServerCommand.Run(args, Console.Out, Console.Error);
}
