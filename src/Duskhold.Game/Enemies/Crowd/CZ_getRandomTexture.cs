namespace Duskhold.Game;

/// <summary>
/// Gives a crowd zombie one of several looks. Colours are painted on meshes here, so a look is a mesh.
/// </summary>
public sealed class CZ_getRandomTexture : Component
{
    public required Mesh[] texture;

    protected override void OnStart() => Get<MeshRenderer>().Mesh = Chance.Looks.Pick(texture);
}
