namespace Hallpass.Desktop.Tests;

/// <summary>One graphics device (and one sound device) at a time in this process, each used on the thread that made it.</summary>
[CollectionDefinition("Graphics", DisableParallelization = true)]
public sealed class GraphicsCollection { }
