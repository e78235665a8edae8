using VuziDadori.Desktop.Windowing;

using var window = GameWindow.OpenForPlay();
