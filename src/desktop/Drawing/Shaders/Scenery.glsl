// The light is baked into the vertices; a pixel only asks whether the sun reaches it.
carried vec3 inShade;
carried vec3 fromSun;
carried vec4 haze;
carried vec3 inShadowMap;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 shade;
layout(location = 3) in vec3 sun;
layout(location = 4) in float fogging;

void main() {
  inShade = shade;
  fromSun = sun;
  haze = vec4(eye - position, fogging);
  inShadowMap = placeInShadowMap(position, normal);
  gl_Position = project(position);
}
#else
uniform sampler2DShadow shadows;

void main() {
  vec3 color = inShade + fromSun * sunAt(shadows, inShadowMap);
  result = vec4(vignetted(mix(color, fogColor, fogAt(haze.xyz) * haze.w)), 1.0);
}
#endif
