global using Morvane.Content.Data;
global using Morvane.Content.Interface;
global using Morvane.Content.Models;
global using Morvane.Content.Pictures;
global using Morvane.Content.Scenes;
global using Morvane.Content.Sounds;
global using Morvane.Content.Templates;
