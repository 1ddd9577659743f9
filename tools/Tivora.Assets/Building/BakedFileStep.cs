namespace Tivora.Assets.Building;

/// <summary>Copies what was baked: fonts and sounds. Lettering only serves the drawings.</summary>
sealed class BakedFileStep : IBuildStep
{
    public IEnumerable<BuildJob> Plan(string assets)
    {
        string baked = Path.Combine(assets, "baked");
        return Files.Under(baked)
            .Select(file => new BuildJob(Files.NameIn(baked, file), [file], () => File.ReadAllBytes(file)))
            .Where(job => !job.Output.StartsWith("lettering/"));
    }
}
