extern alias IconLibrary;
global using Glyph = IconLibrary::Material.Icons.MaterialIconKind;
