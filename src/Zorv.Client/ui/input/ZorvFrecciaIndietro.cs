namespace Zorv.Client;

/// <summary>
/// Marks a view's own way back: a page's back button, or the arrow of a home leaf. The back key presses the last one shown in the
/// view that lies in front, so a view that has such an arrow goes back with the key as its arrow takes it.
/// </summary>
public sealed class ZorvFrecciaIndietro : Component;
