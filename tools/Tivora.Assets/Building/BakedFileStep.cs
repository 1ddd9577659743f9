namespace Tivora.Assets.Building;

/// <summary>Copies what was baked: fonts, sounds and pack archives. Lettering only serves the drawings.</summary>
internal sealed class BakedFileStep : IBuildStep
{
    public IEnumerable<BuildJob> Plan(string assets) =>
        Copies(Path.Combine(assets, "baked"), "")
            .Where(job => !job.Output.StartsWith("lettering/"))
            .Concat(Copies(Path.Combine(assets, "packs"), "packs/"));

    private static IEnumerable<BuildJob> Copies(string folder, string prefix) =>
        Files.Under(folder)
            .Select(file => new BuildJob(prefix + Files.NameIn(folder, file), [file], () => File.ReadAllBytes(file)));
}
