namespace DadidiZudu;

/// <summary>Gives its node's mesh a shape.</summary>
public sealed class ExampleClass : Component
{
    public Vector2[] newVertices = [], newUV = [];
    public int[] newTriangles = [];

    protected override void OnFirstFrame() => Node.Require<TriangleMesh>().SetMesh(newVertices, newUV, newTriangles);
}
