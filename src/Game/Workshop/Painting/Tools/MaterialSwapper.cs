namespace Palvane.Game;

/// <summary>Gives a renderer another material for a while.</summary>
/// <param name="_createInstances">Swap to a copy of the material rather than the material itself.</param>
[CopiedWithOwner]
public sealed class MaterialSwapper(MeshRenderer _renderer, Material _materialsToSwapTo, bool _createInstances = true)
{
    private Material? _originals;
    private Material? _swapMaterials;

    public void Swap()
    {
        _originals ??= _renderer.SharedMaterial;
        _swapMaterials ??= _createInstances ? _materialsToSwapTo.Copy() : _materialsToSwapTo;
        _renderer.SharedMaterial = _swapMaterials;
    }

    public void Restore()
    {
        if (_originals is null)
        {
            Log.Info("Trying to restore materials before they have been stored, this is not allowed.");
            return;
        }

        _renderer.SharedMaterial = _originals;
    }
}
