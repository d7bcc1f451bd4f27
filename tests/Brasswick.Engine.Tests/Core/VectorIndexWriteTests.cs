using System.Text.RegularExpressions;

namespace Brasswick.Engine.Tests.Core;

/// <summary>
/// Keeps element writes at a variable index into System.Numerics vectors out of the code:
/// the .NET 10 JIT can send such a write to element 0 in optimised builds. Build the vector from
/// its components instead (see <c>AxisVector.Unit</c>).
/// </summary>
public sealed partial class VectorIndexWriteTests
{
    [Fact]
    public void No_source_file_writes_a_vector_element_at_a_variable_index()
    {
        var offenders = new List<string>();
        foreach (string file in Directory.EnumerateFiles(SourceRoot(), "*.cs", SearchOption.AllDirectories))
        {
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            {
                continue;
            }

            string text = File.ReadAllText(file);
            var vectors = VectorDeclaration().Matches(text).Select(m => m.Groups["name"].Value).ToHashSet();
            foreach (Match write in IndexWrite().Matches(text))
            {
                if (vectors.Contains(write.Groups["name"].Value) && !int.TryParse(write.Groups["index"].Value, out _))
                {
                    offenders.Add($"{Path.GetFileName(file)}: {write.Value.Trim()}");
                }
            }
        }

        Assert.Empty(offenders);
    }

    private static string SourceRoot() => Path.Combine(Brasswick.Testing.RepositoryFolder.Root, "src");

    [GeneratedRegex(@"(?:\bVector[234]\s+(?<name>\w+)\b)|(?:\bvar\s+(?<name>\w+)\s*=\s*(?:new\s+)?Vector[234]\b(?!\s*\[))")]
    private static partial Regex VectorDeclaration();

    [GeneratedRegex(@"\b(?<name>\w+)\[(?<index>[^\]\[]+)\]\s*(?:[-+*/]?=)(?!=)")]
    private static partial Regex IndexWrite();
}
