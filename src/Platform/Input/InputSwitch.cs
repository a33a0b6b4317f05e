namespace DownTheHatch.Platform.Input;

/// <summary>While it is disabled, the controls that obey it are deaf to pointers and keys, and pointers pass through them.</summary>
public sealed class InputSwitch : Component;
