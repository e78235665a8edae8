namespace VuziDadori.Platform.Graphics;

/// <summary>What an image shows. Sprites are descriptions: the window rasterises them at the size it needs.</summary>
public abstract record Sprite;
