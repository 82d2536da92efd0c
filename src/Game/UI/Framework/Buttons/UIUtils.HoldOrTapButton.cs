namespace UIUtils;

/// <inheritdoc/>
public sealed class HoldOrTapButton : global::HoldOrTapButton;
