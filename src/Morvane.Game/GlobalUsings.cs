global using GameLogic.Levels.Data;
global using GameLogic.Units.Data;
global using Scripts.Infrastructure.SceneLoading;
global using Scripts.Services.GameTypes;
