global using Morvane.Content.Interface;
global using Morvane.Content.Pictures;
