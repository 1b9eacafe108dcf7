namespace Velmora.Tests;

/// <summary>The game did not do what the driver waited for, or did what it must not: the test, or the benchmark's run, fails with this message.</summary>
public sealed class DriverFault(string message) : Exception(message);
