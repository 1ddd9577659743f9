namespace Tivora.Platform;

/// <summary>
/// Meshes at one render queue that keep the order of the drawing calls, by starting a new mesh whenever the texture
/// changes. For a screen that mixes the atlases in an order of its own.
/// </summary>
public sealed class MeshSequence(int queue)
{
    private readonly List<Mesh> meshes = [new(queue)];
    private int current;

    /// <summary>Once a frame, before the first drawing call.</summary>
    public void Restart() => current = 0;

    internal Mesh MeshFor(ITexture? texture)
    {
        if (meshes[current].VertexCount > 0 && meshes[current].Texture != texture && ++current == meshes.Count)
            meshes.Add(new Mesh(queue));
        meshes[current].Texture = texture;
        return meshes[current];
    }
}
