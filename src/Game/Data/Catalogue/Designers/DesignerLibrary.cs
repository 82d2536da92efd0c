/*
 * Binds designer records to the shared library type; its constants declare no settings.
 */
namespace Palvane.Data;

public sealed class DesignerConstants;

public sealed class DesignerLibrary : ContentLibrary<DesignerData, DesignerConstants>;
