namespace Emberwatch.Game.World;

/// <summary>Sets how far a camera draws each layer; 0 means up to its far plane.</summary>
public sealed class CameraLayersCullingSetter : Component
{
    public required Camera targetCamera;
    public float[] distances = new float[LayerMask.LayerCount];

    protected override void Start() => targetCamera.LayerCullDistances = [.. distances];
}
