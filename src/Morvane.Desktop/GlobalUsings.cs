global using Morvane.Desktop.Drawing;
global using Morvane.Desktop.Gpu;
global using Morvane.Desktop.Windowing;
global using Silk.NET.OpenGL;
