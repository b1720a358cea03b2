carried vec3 direction;

#ifdef VERTEX
layout(location = 0) in vec2 corner;
uniform mat4 pictureToWorld;

void main() {
  vec4 point = pictureToWorld * vec4(corner, 0.5, 1.0);
  direction = point.xyz / point.w - eye;
  gl_Position = vec4(corner, 1.0, 1.0);
}
#else
uniform vec3 skyMiddle;
uniform vec3 skyTop;

void main() {
  float height = normalize(direction).y;
  vec3 low = mix(fogColor, skyMiddle, smoothstep(0.02, 0.17, height));
  result = vec4(vignetted(mix(low, skyTop, smoothstep(0.13, 0.34, height))), 1.0);
}
#endif
