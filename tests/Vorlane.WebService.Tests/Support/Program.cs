namespace Vorlane.WebService.Tests.Support;

/// <summary>Run as a program, the test assembly is the server that <see cref="ServerProcess"/> starts.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args) => ServerProcess.ServeOnSaturdayAsync(args);
}
