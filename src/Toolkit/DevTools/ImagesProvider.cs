namespace Emberwatch.Toolkit.DevTools;

/// <summary>A list of images of a requested length.</summary>
public sealed class ImagesProvider : SlotsProvider<UiImage>;
