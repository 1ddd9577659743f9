namespace Tivora.Assets;

/// <summary>A fault in a file under assets/, worded so that MSBuild and editors link to its line.</summary>
public sealed class SourceException(string file, int line, string problem) : Exception($"{file}({line}): error: {problem}");
