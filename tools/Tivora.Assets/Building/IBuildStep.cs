namespace Tivora.Assets.Building;

/// <summary>One kind of resource. A new step is listed in <see cref="ResourceBuild"/>.</summary>
public interface IBuildStep
{
    /// <summary>Runs at every build, so it only lists files: reading them is the business of the jobs.</summary>
    IEnumerable<BuildJob> Plan(string assets);
}
